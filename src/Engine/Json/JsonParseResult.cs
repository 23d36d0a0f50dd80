namespace Engine.Json;

/// <summary>
/// The outcome of parsing a text: the tree, or a JSON null node with the reason the text was refused.
/// Parsing never throws, so a damaged file can be reported and replaced instead of stopping the game.
/// </summary>
public sealed record JsonParseResult(JsonNode Node, string? Error)
{
    public bool Succeeded => Error is null;
}
