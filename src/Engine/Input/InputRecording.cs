using System.IO.Compression;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Engine.Input;

/// <summary>
/// A session's inputs, frame by frame: what the devices reported, the window's size and focus, and each frame's
/// length, so that the same seed, scene and starting save step through the same frames again. The window records
/// with <see cref="Capture"/> after reading its devices and plays back with <see cref="TryReplayNext"/> instead of
/// reading them. The file is a versioned header, the frames deflated, and a SHA-256 of all before it: a file of
/// another version or a damaged one is refused whole with an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class InputRecording : IDisposable
{
    public const int Version = 1;
    private static readonly byte[] Magic = "RBIN"u8.ToArray();
    private const int HashLength = 32;

    private readonly MemoryStream _frames = new();
    private readonly BinaryWriter _writer;
    private BinaryReader? _reader;

    public InputRecording(int seed, string scene, byte[] startingSave)
    {
        Seed = seed;
        Scene = scene;
        StartingSave = startingSave;
        _writer = new BinaryWriter(_frames, Encoding.UTF8, leaveOpen: true);
    }

    public int Seed { get; }
    public string Scene { get; }

    /// <summary>The preferences file as the session found it (empty when there was none).</summary>
    public byte[] StartingSave { get; }

    public int FrameCount { get; private set; }

    /// <summary>Frames played back so far.</summary>
    public int ReplayedFrames { get; private set; }

    /// <summary>Adds what the devices wrote for the coming frame, which lasts <paramref name="seconds"/>.</summary>
    public void Capture(float seconds)
    {
        var state = Runtime.Current.Input.Pending;
        var w = _writer;
        w.Write(seconds);
        w.Write((ushort)Math.Clamp(Screen.Width, 0, ushort.MaxValue));
        w.Write((ushort)Math.Clamp(Screen.Height, 0, ushort.MaxValue));
        int flags = (state.MouseButtons[0] ? 1 : 0) | (state.MouseButtons[1] ? 2 : 0) | (state.MouseButtons[2] ? 4 : 0)
            | (state.GamepadConnected ? 8 : 0) | (Application.HasFocus ? 16 : 0) | (MorePads(state) ? 32 : 0);
        w.Write((byte)flags);
        w.Write(state.MousePosition.X);
        w.Write(state.MousePosition.Y);
        w.Write(state.MouseWheel);
        int down = 0;
        for (int i = 0; i < InputState.KeyCount; i++) if (state.Keys[i]) down++;
        w.Write((ushort)down);
        for (int i = 0; i < InputState.KeyCount; i++) if (state.Keys[i]) w.Write((ushort)i);
        uint buttons = 0;
        for (int i = 0; i < state.GamepadButtons.Length; i++) if (state.GamepadButtons[i]) buttons |= 1u << i;
        w.Write(buttons);
        if (state.GamepadConnected) foreach (var axis in state.GamepadAxes) w.Write(axis);
        if (MorePads(state)) WriteMorePads(w, state);
        w.Write((byte)state.TouchCount);
        for (int i = 0; i < state.TouchCount; i++)
        {
            var t = state.Touches[i];
            w.Write(t.FingerId);
            w.Write((byte)t.Phase);
            w.Write(t.Position.X);
            w.Write(t.Position.Y);
            w.Write(t.DeltaPosition.X);
            w.Write(t.DeltaPosition.Y);
        }
        FrameCount++;
    }

    /// <summary>
    /// Writes the next recorded frame's inputs, window size and focus in place of the devices', and gives its
    /// length; false once every frame has been played.
    /// </summary>
    public bool TryReplayNext(out float seconds)
    {
        seconds = 0f;
        if (ReplayedFrames >= FrameCount) return false;
        _reader ??= new BinaryReader(new MemoryStream(_frames.ToArray(), writable: false), Encoding.UTF8);
        var r = _reader;
        var state = Runtime.Current.Input.Pending;
        try
        {
            seconds = r.ReadSingle();
            UIScreen.SetSize(r.ReadUInt16(), r.ReadUInt16());
            int flags = r.ReadByte();
            for (int i = 0; i < 3; i++) state.MouseButtons[i] = (flags & (1 << i)) != 0;
            state.GamepadConnected = (flags & 8) != 0;
            Application.HasFocus = (flags & 16) != 0;
            state.MousePosition = new Vector2(r.ReadSingle(), r.ReadSingle());
            state.MouseWheel = r.ReadSingle();
            Array.Clear(state.Keys);
            for (int n = r.ReadUInt16(); n > 0; n--) state.Keys[CheckedIndex(r.ReadUInt16(), InputState.KeyCount)] = true;
            uint buttons = r.ReadUInt32();
            for (int i = 0; i < state.GamepadButtons.Length; i++) state.GamepadButtons[i] = (buttons & (1u << i)) != 0;
            for (int i = 0; i < state.GamepadAxes.Length; i++) state.GamepadAxes[i] = state.GamepadConnected ? r.ReadSingle() : 0f;
            ReadMorePads(r, state, (flags & 32) != 0);
            state.TouchCount = CheckedIndex(r.ReadByte(), InputState.MaxTouches + 1);
            for (int i = 0; i < state.TouchCount; i++)
            {
                state.Touches[i] = new Touch(r.ReadInt32(), (TouchPhase)r.ReadByte(),
                    new Vector2(r.ReadSingle(), r.ReadSingle()), new Vector2(r.ReadSingle(), r.ReadSingle()));
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException($"the recording ends inside frame {ReplayedFrames + 1} of {FrameCount}");
        }
        ReplayedFrames++;
        return true;
    }

    // The second to fourth gamepads follow pad 0 only when one is plugged in, so single-pad frames stay as they were.
    private static bool MorePads(InputState state)
    {
        for (int pad = 1; pad < InputState.MaxGamepads; pad++) if (state.PadConnected[pad]) return true;
        return false;
    }

    private static void WriteMorePads(BinaryWriter w, InputState state)
    {
        for (int pad = 1; pad < InputState.MaxGamepads; pad++)
        {
            w.Write(state.PadConnected[pad]);
            if (!state.PadConnected[pad]) continue;
            uint buttons = 0;
            for (int i = 0; i < state.PadButtons[pad].Length; i++) if (state.PadButtons[pad][i]) buttons |= 1u << i;
            w.Write(buttons);
            foreach (var axis in state.PadAxes[pad]) w.Write(axis);
        }
    }

    private static void ReadMorePads(BinaryReader r, InputState state, bool present)
    {
        for (int pad = 1; pad < InputState.MaxGamepads; pad++)
        {
            bool connected = present && r.ReadBoolean();
            state.PadConnected[pad] = connected;
            uint buttons = connected ? r.ReadUInt32() : 0u;
            for (int i = 0; i < state.PadButtons[pad].Length; i++) state.PadButtons[pad][i] = (buttons & (1u << i)) != 0;
            for (int i = 0; i < state.PadAxes[pad].Length; i++) state.PadAxes[pad][i] = connected ? r.ReadSingle() : 0f;
        }
    }

    public void Save(string path)
    {
        using var body = new MemoryStream();
        using (var deflate = new DeflateStream(body, CompressionLevel.Optimal, leaveOpen: true)) _frames.WriteTo(deflate);
        using var file = new MemoryStream();
        using (var w = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write((ushort)Version);
            w.Write(Seed);
            w.Write(Scene);
            w.Write(StartingSave.Length);
            w.Write(StartingSave);
            w.Write(FrameCount);
            w.Write((int)body.Length);
            body.WriteTo(file);
        }
        file.Write(SHA256.HashData(file.GetBuffer().AsSpan(0, (int)file.Length)));
        File.WriteAllBytes(path, file.ToArray());
    }

    /// <summary>Reads a recording; a file of another version, or one damaged anywhere, throws <see cref="InvalidDataException"/>.</summary>
    public static InputRecording Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < Magic.Length + 2 + HashLength || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            throw new InvalidDataException($"'{path}' is not an input recording");
        int version = BitConverter.ToUInt16(bytes, Magic.Length);
        if (version != Version)
            throw new InvalidDataException($"'{path}' is an input recording of version {version}; this game plays version {Version}");
        int content = bytes.Length - HashLength;
        if (!SHA256.HashData(bytes.AsSpan(0, content)).AsSpan().SequenceEqual(bytes.AsSpan(content)))
            throw new InvalidDataException($"'{path}' is damaged (its checksum does not match)");
        try
        {
            using var r = new BinaryReader(new MemoryStream(bytes, 0, content, writable: false), Encoding.UTF8);
            r.ReadBytes(Magic.Length + 2);
            var recording = new InputRecording(r.ReadInt32(), r.ReadString(), r.ReadBytes(r.ReadInt32()));
            recording.FrameCount = r.ReadInt32();
            int bodyLength = r.ReadInt32();
            using var deflate = new DeflateStream(new MemoryStream(r.ReadBytes(bodyLength), writable: false), CompressionMode.Decompress);
            deflate.CopyTo(recording._frames);
            return recording;
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or ArgumentException)
        {
            throw new InvalidDataException($"'{path}' is damaged ({e.Message})", e);
        }
    }

    public void Dispose()
    {
        _writer.Dispose();
        _reader?.Dispose();
        _frames.Dispose();
    }

    private static int CheckedIndex(int value, int count) =>
        value < count ? value : throw new InvalidDataException($"the recording holds {value} where at most {count - 1} fits");
}
