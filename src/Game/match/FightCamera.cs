using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Match;

/// <summary>
/// The gameplay camera's subject: the box round the live fighters of the arena in play, the player's fighter kept
/// (when there is one) well in view, inside that arena's frame; in the slow motion of a wave's last kill, a closer shot of the fighter who fell.
/// Nothing to follow while the menu's demonstration fight shows.
/// </summary>
public sealed class FightCamera : ICameraSubject
{
    /// <summary>Room kept above the highest surface (a standing fighter, a jump) and below the lowest.</summary>
    public const float Headroom = 3f;
    public const float Footroom = 0.5f;
    public const float SideRoom = 1.5f;
    public const float KillZoom = 1.35f;

    private readonly Game _game;
    private readonly bool[] _alive = new bool[4];
    private Map _framedMap;
    private ArenaFrame _frame;
    private int _lastFallen = -1;

    public FightCamera(Game game) => _game = game;

    public bool TryGetShot(out CameraShot shot)
    {
        shot = default;
        var map = _game.playingMap;
        if (map == null || map.Destroyed || (_game.visualEffect != null && _game.visualEffect.IsShowing)) return false;
        if (map != _framedMap)
        {
            _frame = FrameOf(map);
            _framedMap = map;
            _lastFallen = -1;
        }
        TrackFalls();

        if (Time.TimeScale > 0f && Time.TimeScale < 1f && _lastFallen >= 0)
        {
            var fallen = MainBody(_game.players[_lastFallen]);
            shot = new CameraShot(fallen.Z, fallen.Y, _frame, KillZoom);
            return true;
        }

        // The box round the live fighters' main bodies, clipped to the arena: one falling away is not waited for.
        float minZ = float.MaxValue, maxZ = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var fighter in _game.players)
        {
            if (fighter == null || !fighter.IsAlive) continue;
            var p = MainBody(fighter);
            float z = Math.Clamp(p.Z, _frame.MinZ, _frame.MaxZ), y = Math.Clamp(p.Y, _frame.MinY, _frame.MaxY);
            minZ = MathF.Min(minZ, z);
            maxZ = MathF.Max(maxZ, z);
            minY = MathF.Min(minY, y);
            maxY = MathF.Max(maxY, y);
        }
        if (minZ > maxZ)
        {
            shot = new CameraShot(_frame.CentreZ, _frame.CentreY, _frame);
            return true;
        }
        // Only a human player's fighter leads the shot; versus has none, so everyone counts the same there.
        var player = _game.players[0];
        bool lead = player != null && player.IsAlive && FighterLink.InfoOf(player).IsHumanPlayer;
        var leadPoint = lead ? MainBody(player) : Vector3.Zero;
        shot = new CameraShot((minZ + maxZ) * 0.5f, (minY + maxY) * 0.5f, _frame, 1f, lead, leadPoint.Z, leadPoint.Y,
            (maxZ - minZ) * 0.5f, (maxY - minY) * 0.5f);
        return true;
    }

    private void TrackFalls()
    {
        for (int slot = 0; slot < _alive.Length; slot++)
        {
            var fighter = _game.players[slot];
            bool alive = fighter != null && fighter.IsAlive;
            if (_alive[slot] && !alive) _lastFallen = slot;
            _alive[slot] = alive;
        }
    }

    private static Vector3 MainBody(IFighter fighter) => fighter.Root.Transform.Position + fighter.MainRigLocalPosition;

    /// <summary>The arena's solid pieces where it comes to rest (its slide-in ends at its own origin), with room around.</summary>
    public static ArenaFrame FrameOf(Map map)
    {
        float minZ = float.MaxValue, maxZ = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        var origin = map.Transform.Position;
        foreach (var box in map.GameObject.GetComponentsInChildren<BoxCollider>())
        {
            if (box.GameObject.Tag != Tags.Ground) continue;
            var centre = box.Transform.Position - origin;
            var half = box.Size * 0.5f;
            minZ = MathF.Min(minZ, centre.Z - half.Z);
            maxZ = MathF.Max(maxZ, centre.Z + half.Z);
            minY = MathF.Min(minY, centre.Y - half.Y);
            maxY = MathF.Max(maxY, centre.Y + half.Y);
        }
        if (minZ > maxZ) return new ArenaFrame(-10f, 10f, -1f, 7f);
        return new ArenaFrame(minZ - SideRoom, maxZ + SideRoom, minY - Footroom, maxY + Headroom);
    }
}
