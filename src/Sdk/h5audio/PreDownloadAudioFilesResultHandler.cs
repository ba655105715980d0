/*
 * Keeps the success and fail callbacks of one pre-download and runs the one that matches the
 * host's ResultData.
 */
namespace Zorvo;

// Waits for the host's answer to one pre-download request.
public sealed class PreDownloadAudioFilesResultHandler : CallBackHandler
{
    public const string HOST_ERROR = "js 端发生错误，请留意console 信息";

    public record struct ResultData(bool Success, string Error);

    private Action _success;
    private Action<string> _fail;

    public PreDownloadAudioFilesResultHandler(Action success, Action<string> fail)
    {
        _success = success;
        _fail = fail;
    }

    protected override void OnExecute(object data)
    {
        var result = (ResultData)data;
        // Both fields are emptied before either callback runs, so a second answer, even one
        // arriving from inside the callback, finds null and calls nothing.
        var success = _success;
        var fail = _fail;
        _success = null;
        _fail = null;
        if (result.Success) success?.Invoke();
        else fail?.Invoke(result.Error);
    }
}
