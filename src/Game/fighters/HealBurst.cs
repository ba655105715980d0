using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>A green ring that grows out of the fighter and fades when it is healed.</summary>
public sealed class HealBurst : Component
{
    public const float Lifetime = 0.5f;
    public const float StartScale = 0.3f;
    public const float EndScale = 1.8f;

    public FlatShapeRenderer Ring;
    public Color Color = new(0.35f, 1f, 0.45f, 0.95f);

    private float _age = Lifetime;

    public void Play()
    {
        _age = 0f;
        Ring.GameObject.SetActive(true);
        Show();
    }

    protected override void Update()
    {
        if (_age >= Lifetime) return;
        _age += Time.DeltaTime;
        if (_age >= Lifetime)
        {
            Ring.GameObject.SetActive(false);
            return;
        }
        Show();
    }

    private void Show()
    {
        float t = _age / Lifetime;
        float eased = 1f - (1f - t) * (1f - t);
        Ring.Scale = Mathf.Lerp(StartScale, EndScale, eased);
        Ring.Line.StartColor = Ring.Line.EndColor = Color.WithAlpha(Color.A * (1f - t));
    }
}
