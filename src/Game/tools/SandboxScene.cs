using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// The player's fighter and three computer fighters on a flat arena with two walls and a platform, with weapons
/// lying around, a crate and a laser turret, for trying walking, jumping, wall-jumping, punching and weapons by hand.
/// </summary>
public static class SandboxScene
{
    public const string Name = "sandbox";
    public static readonly Color PlayerColor = new(0.95f, 0.95f, 0.95f);
    public static readonly Color OpponentColor = new(0.95f, 0.35f, 0.3f);
    static readonly Color[] ComputerColors = { OpponentColor, new(0.35f, 0.6f, 0.95f), new(0.4f, 0.85f, 0.4f) };
    static readonly WeaponDesign[] LyingWeapons = { WeaponCatalog.Pistol, WeaponCatalog.Shotgun, WeaponCatalog.GrenadeLauncher, WeaponCatalog.Ricochet };

    public static readonly Vector3 PlayerStart = new(0, 0, 3f);
    /// <summary>Degrees below the horizontal: the beam meets the floor about 2.6 units out from the wall.</summary>
    public const float TurretTilt = 60f;

    /// <summary>The quiet variant: the player and one passive fighter, nothing else.</summary>
    public const string DuelName = "duel";

    /// <summary>The sandbox as a player on a touch screen sees it, the on-screen controls showing in their band.</summary>
    public const string TouchName = "sandbox-touch";

    public static void Register()
    {
        SceneManager.Register(Name, _ => Build());
        SceneManager.Register(DuelName, _ => BuildDuel());
        SceneManager.Register(TouchName, _ =>
        {
            Build();
            MenuInput.LastDevice = InputDevice.Touch;
        });
    }

    public static Controller BuildDuel()
    {
        SandboxArena.Build();
        var camera = CameraRig.Create(new Vector3(0, 2.8f, 0), 5.8f);
        var player = FighterRig.Spawn(0, new Vector3(0, 0, 3f), PlayerColor);
        var opponent = FighterRig.Spawn(1, new Vector3(0, 0, -2f), OpponentColor);
        return ControlPlayer(player, new List<CharacterInformation> { player, opponent }, camera.GetComponent<CameraViewFit>());
    }

    public static Controller Build()
    {
        SandboxArena.Build();
        var camera = CameraRig.Create(new Vector3(0, 2.8f, 0), 5.8f);
        WeaponTemplates.Register();
        var starts = new[] { PlayerStart, new Vector3(0, 0, -1.5f), new Vector3(0, 0, -3.5f), new Vector3(0, 0, -5.5f) };
        var player = FighterRig.Spawn(0, starts[0], PlayerColor);
        var everyone = new List<CharacterInformation> { player };
        for (int i = 0; i < ComputerColors.Length; i++)
            everyone.Add(FighterRig.Spawn(i + 1, starts[i + 1], ComputerColors[i]));
        foreach (var fighter in everyone)
        {
            if (fighter == player) continue;
            var ai = fighter.GetComponent<AIController>();
            ai.Enabled = true;
            ai.RegisterEnemies(everyone);
        }
        for (int i = 0; i < LyingWeapons.Length; i++)
            Templates.Instantiate(LyingWeapons[i].TemplateName, new Vector3(0, 0.5f, 9f - 5.5f * i), WeaponTemplates.LyingRotation);
        Templates.Instantiate(HazardTemplates.CrateName, new Vector3(0, 3f, 5f), Quaternion.Identity);
        // A turret high on the right wall burns the corner below it, well away from where anyone starts.
        var turret = Templates.Instantiate(HazardTemplates.LaserTurretName, new Vector3(0, 4.5f, -SandboxArena.FloorHalfWidth + 0.8f), Quaternion.Identity);
        turret.Transform.Rotation = QuaternionUtil.Euler(TurretTilt, 0f, 0f);
        var respawns = new GameObject("Respawns").AddComponent<FighterRespawns>();
        respawns.Fighters = everyone;
        respawns.StartPoints = starts;

        return ControlPlayer(player, everyone, camera.GetComponent<CameraViewFit>());
    }

    private static Controller ControlPlayer(CharacterInformation player, List<CharacterInformation> everyone, CameraViewFit view)
    {
        var controllerObject = new GameObject("Controller");
        var controller = controllerObject.AddComponent<Controller>();
        controller.SetControl(player, everyone.ToArray());
        controller.ShowController();
        controllerObject.AddComponent<PlayerKeyboardInput>().Controller = controller;
        controller.PowerUps = new PracticePowerUps();
        ControlsBuilder.BuildInBand(UIBuilder.Root("Touch Controls", depth: 20).Transform, controller, view);
        // Fills the band's captions, as in a fight.
        new GameObject("GameLanguguage").AddComponent<GameLanguguage>();
        return controller;
    }

    /// <summary>Power-ups without end, for practice.</summary>
    private sealed class PracticePowerUps : IPowerUpStock
    {
        public bool TryConsume(PowerUpType kind) => true;
        public void Refresh() { }
    }
}
