namespace Ragbrawl.Engine.Audio;

/// <summary>The encodings a sound file may come in.</summary>
public enum AudioFileType { Wav, Mp3, Aac }
