using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Colours the stick figure, fades a hit flash back to the fighter's colour and greys a dead fighter. The far arm
/// and leg, the pair on the side of the hip turned away from the camera, are drawn darker and behind the body, so a
/// figure reads with a front and a back whichever way it faces.
/// </summary>
public sealed class CharacterRenderer : Component
{
    /// <summary>Share of the colour the far limbs keep.</summary>
    public const float FarShade = 0.6f;
    /// <summary>How far a dead fighter's colour is blended to grey.</summary>
    public const float DeadGreying = 0.75f;
    public static readonly Color DeadGrey = new(0.45f, 0.45f, 0.48f);
    /// <summary>How far round (the hip's right axis along the view) a fighter turns before its far side changes; stops flicker side-on.</summary>
    public const float TurnHysteresis = 0.2f;

    public Color BaseColor = Color.White;
    public readonly List<LineRenderer> Lines = new();
    /// <summary>Lines among <see cref="Lines"/> that are the left and the right arm and leg.</summary>
    public readonly List<LineRenderer> LeftLimbs = new();
    public readonly List<LineRenderer> RightLimbs = new();
    /// <summary>The body whose turn says which side is far; without one the left limbs are far.</summary>
    public Transform Hip;
    public readonly List<SpriteRenderer> Sprites = new();
    public float Lerping;
    public Color HitColor = new(1f, 0f, 0f, 1f);
    public float HitTime = 0.5f;
    public CharacterInformation Info;

    private bool _showsDead;
    private bool _rightIsFar;
    private Color _shown = Color.White;

    protected override void Awake() => Info ??= GetComponent<CharacterInformation>();

    public void SetColor(Color color, bool init)
    {
        if (init) BaseColor = color;
        _shown = color;
        var far = new Color(color.R * FarShade, color.G * FarShade, color.B * FarShade, color.A);
        var farLimbs = _rightIsFar ? RightLimbs : LeftLimbs;
        foreach (var line in Lines)
        {
            bool isFar = farLimbs.Contains(line);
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

    /// <summary>True when the right arm and leg are the far ones.</summary>
    public bool RightIsFar => _rightIsFar;

    protected override void Update()
    {
        // The camera looks along +x: the side whose axis points along +x is away from it.
        if (Hip != null)
        {
            float away = Hip.Right.X;
            if (_rightIsFar ? away < -TurnHysteresis : away > TurnHysteresis)
            {
                _rightIsFar = !_rightIsFar;
                SetColor(_shown, false);
            }
        }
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
