namespace Zorvo;

// An account API answer; only a 200 counts as a success, whatever a lower status would say.
public class ZVNApiResponse
{
    public ZVNApiResponse(HttpPostSuccessResult httpResponse) => HttpResponse = httpResponse;

    public HttpPostSuccessResult HttpResponse { get; }

    public string BodyString => HttpResponse.Data;

    public long StateCode => HttpResponse.StateCode;

    public bool IsSuccess => StateCode == 200;

    public T ReadBodyAs<T>() => KzJson.FromJson<T>(BodyString);

    public ZVNApiResponse<T> ToResponse<T>() => new(HttpResponse);
}

public class ZVNApiResponse<T> : ZVNApiResponse
{
    public ZVNApiResponse(HttpPostSuccessResult httpResponse) : base(httpResponse)
    {
        if (IsSuccess)
            Body = ReadBodyAs<T>();
    }

    public T Body { get; }
}
