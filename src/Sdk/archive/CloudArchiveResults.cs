namespace Zorvo;

// What the cloud archive hands its callers.

public readonly record struct CloudArchiveGetKeysResult(ArchiveKeyInfo[] KeyVersion);

// A missing entry reads as version 0 with empty content.
public readonly record struct CloudArchiveGetDateResult(string Key, long Version, string Content);
