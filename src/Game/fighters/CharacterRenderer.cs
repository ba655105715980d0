using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Colours the stick figure, fades a hit flash back to the fighter's colour and greys a dead fighter. The far arm
/// and leg are drawn darker and behind the body, so a figure reads with a front and a back.
/// </summary>
public sealed class CharacterRenderer : Component
{
    /// <summary>Share of the colour the far limbs keep.</summary>
    public const float FarShade = 0.6f;
    /// <summary>How far a dead fighter's colour is blended to grey.</summary>
    public const float DeadGreying = 0.75f;
    public static readonly Color DeadGrey = new(0.45f, 0.45f, 0.48f);

    public Color BaseColor = Color.White;
    public readonly List<LineRenderer> Lines = new();
    /// <summary>Lines among <see cref="Lines"/> that are the far arm and leg.</summary>
    public readonly List<LineRenderer> FarLines = new();
    public readonly List<SpriteRenderer> Sprites = new();
    public float Lerping;
    public Color HitColor = new(1f, 0f, 0f, 1f);
    public float HitTime = 0.5f;
    public CharacterInformation Info;

    private bool _showsDead;

    protected override void Awake() => Info ??= GetComponent<CharacterInformation>();

    public void SetColor(Color color, bool init)
    {
        if (init) BaseColor = color;
        var far = new Color(color.R * FarShade, color.G * FarShade, color.B * FarShade, color.A);
        foreach (var line in Lines)
        {
            bool isFar = FarLines.Contains(line);
            line.StartColor = isFar ? far : color;
            line.EndColor = isFar ? far : color;
            line.SortingLayerName = "Default";
            line.SortingOrder = isFar ? 0 : 1;
        }
        foreach (var sprite in Sprites)
        {
            sprite.SortingLayerName = "Default";
            sprite.SortingOrder = 1;
            sprite.Color = color;
        }
    }

    public void FlashColorOnHit()
    {
        Lerping = HitTime;
        SetColor(HitColor, false);
    }

    protected override void Update()
    {
        bool dead = Info != null && !Info.IsAlive;
        if (Lerping > 0f)
        {
            Lerping -= Time.DeltaTime;
            var fraction = HitTime > 0f ? Mathf.Clamp01(Lerping / HitTime) : 0f;
            SetColor(Color.Lerp(Resting(dead), HitColor, fraction), false);
            _showsDead = dead;
        }
        else if (dead != _showsDead)
        {
            SetColor(Resting(dead), false);
            _showsDead = dead;
        }
    }

    private Color Resting(bool dead) => dead ? Color.Lerp(BaseColor, DeadGrey, DeadGreying) : BaseColor;
}
