namespace Ragbrawl.Sdk.Tests;

// Web answers arrive on a worker and are delivered on a frame: these step frames until they have.
internal static class SdkRuntimeWaits
{
    public static void StepUntil(this SdkRuntime runtime, Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            runtime.Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(condition(), "no answer in time");
    }

    // Steps frames for a stretch of real time, for checks that nothing more happens.
    public static void StepFor(this SdkRuntime runtime, double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline)
        {
            runtime.Host.Step();
            Thread.Sleep(1);
        }
    }
}
