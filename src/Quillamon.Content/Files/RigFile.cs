using System.Text.Json;

namespace Quillamon.Content.Files;

/// <summary>A rig as it is written.</summary>
/// <param name="Skins">For each skin, the art folders that are searched for its pieces, in order.</param>
/// <param name="Animations">For each animation, its "duration" and its tracks by "bone.channel".</param>
internal sealed record RigFile(
    BoneEntry[] Bones,
    OrderedDictionary<string, string[]> Skins,
    Dictionary<string, Dictionary<string, JsonElement>> Animations,
    Dictionary<string, JsonElement>? Ambient = null,
    float Scale = 1,
    Vector2 Origin = default);

/// <summary>A bone as it is written.</summary>
internal sealed record BoneEntry(string Name, string? Parent = null, Vector2 Pivot = default, string? Piece = null);
