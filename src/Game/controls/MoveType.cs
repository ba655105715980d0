namespace Ragbrawl.Game.Controls;

/// <summary>What a <see cref="GameMoveBtn"/> holds down.</summary>
public enum MoveType { Forward = 0, Back = 1, Jump = 2, Attack = 3 }
