using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Hud;

/// <summary>A HUD sprite filled by a fighter's health.</summary>
public sealed class SpriteHealthBar : IHealthBar
{
    private readonly UISprite _sprite;

    public SpriteHealthBar(UISprite sprite) => _sprite = sprite;

    public void SetFill(float fraction) => _sprite.FillAmount = Math.Max(0f, fraction);
}
