namespace Ragbrawl.Game.Arenas;

/// <summary>One arena of the director's pool: its id and the name of the template that builds it.</summary>
public sealed record ArenaTemplate(int Id, string TemplateName);
