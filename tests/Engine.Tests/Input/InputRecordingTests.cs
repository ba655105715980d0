/*
 * Checks that a recorded session, replayed into a fresh world, ends in exactly the same physical
 * state, and that spoiled files are refused. Inputs and frame length are captured just before a
 * frame is ticked; replay puts a frame's inputs back and ticks with the stored length. A ball
 * pushed by the inputs makes differences visible in the world's state hash. Recording and replay
 * must build the same Arena, or the hashes could differ for reasons unrelated to the recording.
 */
using System.Numerics;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Tests.Physics;
using GameInput = Ragbrawl.Engine.Input.Input;

namespace Ragbrawl.Engine.Tests.Input;

public sealed class InputRecordingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("input-recording-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Pushes a ball by every kind of input, so a frame replayed wrong or split differently moves it elsewhere.
    private sealed class Pusher : Component
    {
        private Vector3 _push;

        /// <summary>
        /// The push is rebuilt from nothing here, so a force lasts only as long as its input. The
        /// inputs use different axes, signs and factors to make it unlikely that one wrong value
        /// hides another.
        /// </summary>
        protected internal override void ReadInput()
        {
            _push = new Vector3(GameInput.GetKey(Key.D) ? 4f : 0f, GameInput.GetKeyDown(Key.Space) ? 200f : 0f, 0f);
            if (GameInput.GetMouseButton(MouseButton.Left)) _push.Z += GameInput.MousePosition.X * 0.01f;
            _push.X -= GameInput.GetAxis(GamepadAxis.LeftX) * 3f;
            if (GameInput.GetButtonDown(GamepadButton.South)) _push.Y += 100f;
            for (int i = 0; i < GameInput.TouchCount; i++) _push.Z -= GameInput.GetTouch(i).Position.Y * 0.01f;
            _push.Z += GameInput.MouseScrollDelta;
        }

        /// <summary>
        /// The force is applied once per fixed step, so the result depends on how frame time is
        /// split into steps as well as on the inputs.
        /// </summary>
        protected internal override void FixedUpdate() => GetComponent<Rigidbody>()!.AddForce(_push);
    }

    private static HeadlessHost Arena()
    {
        var host = Scenery.Host();
        Scenery.Ground();
        Scenery.Ball("ball", new Vector3(0, 0.5f, 0), 0.5f).GameObject.AddComponent<Pusher>();
        return host;
    }

    // Uneven frame lengths, as a window gives them, with presses, a drag, a pad and touches along the way.
    private static string PlayRecordedSession(string path, bool withInputs = true)
    {
        using var host = Arena();
        using var recording = new InputRecording(seed: 7, scene: "test", startingSave: [1, 2, 3]);
        // A fixed seed gives the same frame lengths in every session, so the runs with and without
        // inputs differ by the inputs alone.
        var lengths = new Random(3);
        for (int frame = 0; frame < 600; frame++)
        {
            if (withInputs)
            {
                GameInput.SetKey(Key.D, frame % 90 < 40);
                // Held for one frame at a time (10, 160, 310, 460), so a replay that loses or
                // shifts a single frame misses the upward push.
                GameInput.SetKey(Key.Space, frame % 150 == 10);
                GameInput.SetMouseButton(MouseButton.Left, frame is > 100 and < 200);
                GameInput.SetMousePosition(new Vector2(frame, 720 - frame));
                if (frame % 50 == 0) GameInput.AddMouseScroll(1f);
                GameInput.SetGamepadConnected(frame > 300);
                // The stick is moved only once the pad is connected, from frame 301 on.
                GameInput.SetAxis(GamepadAxis.LeftX, frame > 300 ? MathF.Sin(frame * 0.1f) : 0f);
                GameInput.SetButton(GamepadButton.South, frame % 120 == 60);
                GameInput.SetGamepadConnected(2, frame is > 200 and < 500); // a third pad in some frames only
                GameInput.SetButton(2, GamepadButton.West, frame % 70 == 0);
                GameInput.SetAxis(2, GamepadAxis.LeftY, -1f);
                GameInput.SetTouches(frame is > 400 and < 450 ? [new Touch(5, TouchPhase.Moved, new Vector2(100, frame))] : []);
            }
            // Lengths run from 8 to 38 ms, so some frames cover more fixed steps than others. A
            // length that came back even slightly changed could shift a step into another frame.
            float seconds = (float)(0.008 + lengths.NextDouble() * 0.03);
            // Must come before Tick: it stores the inputs this frame is about to run with, and
            // replay follows the same order.
            recording.Capture(seconds);
            host.Runtime.Tick(seconds);
        }
        recording.Save(path);
        return host.Runtime.WorldStateHash().ToString();
    }

    /// <summary>
    /// Sets no inputs of its own; TryReplayNext supplies them along with the frame length until the
    /// recorded frames run out.
    /// </summary>
    private static string Replay(InputRecording recording)
    {
        using var host = Arena();
        while (recording.TryReplayNext(out float seconds)) host.Runtime.Tick(seconds);
        return host.Runtime.WorldStateHash().ToString();
    }

    [Fact]
    public void A_recorded_session_replays_to_the_same_state_hash_with_its_seed_scene_and_save()
    {
        string path = Path.Combine(_folder, "session.rbin");
        string recorded = PlayRecordedSession(path);
        // Shows that the inputs do change the outcome. Without this, matching hashes would also
        // pass for a replay that ignored the inputs.
        Assert.NotEqual(PlayRecordedSession(Path.Combine(_folder, "still.rbin"), withInputs: false), recorded);

        using var recording = InputRecording.Load(path);
        Assert.Equal((7, "test", 600), (recording.Seed, recording.Scene, recording.FrameCount));
        Assert.Equal([1, 2, 3], recording.StartingSave);
        Assert.Equal(recorded, Replay(recording));
        Assert.Equal(600, recording.ReplayedFrames);
    }

    /// <summary>
    /// Holds a label, a function that spoils a good recording, and words the refusal must contain.
    /// Byte 4 carries the version, and its case expects the version message even though the edit
    /// also upsets the checksum, so the version has to be judged first. The flipped byte, the cut
    /// of 10 bytes and the changed last byte are all reported as damage.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> DamagedFiles => new()
    {
        { "empty", _ => [], "is not an input recording" },
        { "another kind of file", b => "{\"frames\": []}"u8.ToArray(), "is not an input recording" },
        { "a later version", b => { b[4] = 2; return b; }, "version 2; this game plays version 1" },
        { "one byte flipped in the frames", b => { b[b.Length / 2] ^= 0x40; return b; }, "is damaged" },
        { "cut short", b => b[..(b.Length - 10)], "is damaged" },
        { "the checksum changed", b => { b[^1] ^= 1; return b; }, "is damaged" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_or_foreign_recording_is_refused_with_its_reason(string damage, Func<byte[], byte[]> spoil, string reason)
    {
        string path = Path.Combine(_folder, "session.rbin");
        PlayRecordedSession(path);
        // Writes what the function returns, since some cases edit the array in place and others
        // give back a new one.
        File.WriteAllBytes(path, spoil(File.ReadAllBytes(path)));
        var refused = Assert.Throws<InvalidDataException>(() => InputRecording.Load(path));
        // The label goes into the failure text because the functions in the data do not tell the
        // cases apart by name.
        Assert.True(refused.Message.Contains(reason, StringComparison.Ordinal), $"{damage}: {refused.Message}");
    }
}
