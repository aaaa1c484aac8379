using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Data;

/// <summary>A level of the data folder's levels/ folder: its name (the file's, without ".json") and what it holds, or why it was refused.</summary>
public sealed record CustomLevel(string Name, LevelTemplateData? Data, string? Refusal)
{
    public string Title => Data?.title ?? Name;
}
