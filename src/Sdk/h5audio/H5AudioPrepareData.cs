namespace Zorvo;

// One sound to prepare: isLong loads it as a streamed clip.
public record struct H5AudioPrepareData(string url, bool isLong);
