namespace Zorvo;

// A GET answered with a status below 400, whatever its body says.
public readonly record struct HttpGetSuccessResult(string Data, Dictionary<string, string> Header, long StatusCode);
