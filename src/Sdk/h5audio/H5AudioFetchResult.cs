namespace Zorvo;

// What one download brought back: a transport error text, or a response code and its body.
public readonly record struct H5AudioFetchResult(string Error, long ResponseCode, byte[] Body);
