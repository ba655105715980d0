// The engine keeps one current runtime (scene, time, physics, prefs); tests in one assembly take turns with it.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
