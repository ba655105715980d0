namespace Zorvo;

// A POST answered with a status below 400; the status member is spelled as the SDK's callers know it.
public readonly record struct HttpPostSuccessResult(string Data, Dictionary<string, string> Header, long StateCode);
