using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters;

/// <summary>Spawning fighters from the template onto their own physics layer, the way a fight sets them up.</summary>
public static class FighterRig
{
    public static CharacterInformation Spawn(int slot, Vector3 feet, Color color)
    {
        var root = FighterTemplate.Register().Instantiate(feet, Quaternion.Identity);
        root.Name = "Player" + (slot + 1);
        SetLayer(root.Transform, FighterLayers.For(slot));
        var info = root.GetComponent<CharacterInformation>();
        info.SetColor(color);
        return info;
    }

    public static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (var i = 0; i < t.ChildCount; i++) SetLayer(t.GetChild(i), layer);
    }

    /// <summary>The body parts by name, for measurements.</summary>
    public static Rigidbody Part(CharacterInformation info, string name) =>
        info.Transform.Find(name).GameObject.GetComponent<Rigidbody>();
}
