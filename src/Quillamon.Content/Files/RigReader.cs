/*
 * Converts one parsed rig file into SkeletonData. Read handles the bones first, then the ambient
 * and named animations, then the skins. Bones and piece tracks add the piece names they mention to
 * a shared set, and each skin looks up its pictures for that set when first used. An instance
 * gathers state for a single rig, so each rig needs its own.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillamon.Content.Files;

/// <summary>Turns a rig file into a figure, refusing it at the first name or key that is wrong.</summary>
internal sealed class RigReader(string name, RigFile file)
{
    private const string DurationKey = "duration";
    private const string PieceChannel = "piece";

    /// <summary>
    /// Filled by NotePiece while bones and animations are read. The skins' delayed lookups keep
    /// hold of this set, so it must be complete before the first of them runs.
    /// </summary>
    private readonly HashSet<string> pieces = [];

    public static string FileOf(string name) => $"rigs/{name}.json";

    public SkeletonData Read() => new()
    {
        Name = name,
        Scale = file.Scale,
        Origin = file.Origin,
        Bones = [.. file.Bones.Select(ReadBone)],
        Ambient = file.Ambient is null ? null : ReadAnimation("ambient", file.Ambient),
        Animations = file.Animations.ToDictionary(entry => entry.Key, entry => ReadAnimation(entry.Key, entry.Value)),
        Skins = file.Skins.Count > 0
            ? [.. file.Skins.Select(skin => ReadSkin(skin.Key, skin.Value))]
            : throw Wrong("skins", "there is none"),
    };

    /// <summary>
    /// The earliest folder that has the piece wins, so a skin can list its own folder first and a
    /// common one after it as a fallback.
    /// </summary>
    private static string? PictureOf(string piece, IEnumerable<string> folders) =>
        folders.Select(folder => $"{folder}/{piece}").FirstOrDefault(Art.Exists);

    /// <summary>
    /// A key that is not a number becomes -1, which the range check in ReadKeys then refuses.
    /// </summary>
    private static float TimeOf(string key) => float.TryParse(key, CultureInfo.InvariantCulture, out var time) ? time : -1;

    private Bone ReadBone(BoneEntry bone, int index)
    {
        var place = $"bone \"{bone.Name}\"";
        // IndexOf finds the first bone of that name, so the second of two namesakes gets an index
        // other than its own.
        if (IndexOf(bone.Name, place) != index)
            throw Wrong(place, "the name is used twice");
        var depth = 0;
        for (var link = bone; link.Parent is not null; link = file.Bones[IndexOf(link.Parent, place)])
        {
            // A chain without a loop has fewer links than there are bones. With 3 bones, a fourth
            // step can only mean a circle.
            if (++depth > file.Bones.Length)
                throw Wrong(place, "its parents go round in a circle");
        }
        return new Bone(bone.Parent is null ? null : IndexOf(bone.Parent, place), bone.Pivot, NotePiece(bone.Piece ?? "", place));
    }

    private Skin ReadSkin(string skin, string[] folders)
    {
        // Folders are checked at once, though the pictures in them are not looked up until the
        // skin is first used.
        if (folders.FirstOrDefault(folder => !Directory.Exists(ContentFolder.PathOf($"art/{folder}"))) is { } missing)
            throw Wrong($"skin \"{skin}\"", $"there is no art folder \"{missing}\"");
        // A piece that this skin lacks is left out of its dictionary and not refused, since
        // NotePiece asks only that some skin has it.
        return new Skin(skin, new Lazy<IReadOnlyDictionary<string, Sprite>>(() => pieces
            .Select(piece => (Piece: piece, Picture: PictureOf(piece, folders)))
            .Where(found => found.Picture is not null)
            .ToDictionary(found => found.Piece, found => Art.Get(found.Picture!))));
    }

    private BoneAnimation ReadAnimation(string animation, Dictionary<string, JsonElement> tracks)
    {
        var title = $"animation \"{animation}\"";
        // The duration sits among the tracks under its own key, which is why the loop below skips
        // that key.
        if (!tracks.TryGetValue(DurationKey, out var duration) || Number(duration, title) <= 0)
            throw Wrong(title, "it needs a duration above 0");

        List<ValueTrack> values = [];
        List<PieceTrack> swaps = [];
        foreach (var (target, keys) in tracks.Where(track => track.Key != DurationKey))
        {
            var place = $"{title}, \"{target}\"";
            // Exactly one dot is allowed: "head.piece" passes, while "head" and "a.b.piece" are
            // refused. A bone with a dot in its name therefore can't have a track.
            if (target.Split('.') is not [var boneName, var channelName])
                throw Wrong(place, "expected bone.channel");
            var bone = IndexOf(boneName, place);
            var (times, items) = ReadKeys(keys, isStepped: channelName == PieceChannel, place);
            if (channelName == PieceChannel)
                swaps.Add(new PieceTrack(bone, times, [.. items.Select(item => NotePiece(Text(item, place), place))]));
            else if (Enum.TryParse<BoneChannel>(channelName, ignoreCase: true, out var channel))
                values.Add(new ValueTrack(bone, channel, new Curve(times, [.. items.Select(item => Number(item, place))])));
            else
                throw Wrong(place, $"there is no channel \"{channelName}\"");
        }
        return new BoneAnimation(animation, duration.GetSingle(), [.. values], [.. swaps]);
    }

    /// <summary>
    /// Keys come in three forms: a single value is one key at time 0, an array is spread evenly,
    /// and an object gives each time as a property name. Times are fractions from 0 to 1.
    /// </summary>
    private (float[] Times, JsonElement[] Items) ReadKeys(JsonElement keys, bool isStepped, string place)
    {
        float[] times = [0];
        JsonElement[] items = [keys];
        if (keys.ValueKind == JsonValueKind.Array)
        {
            items = [.. keys.EnumerateArray()];
            // Stepped keys each get an equal share of the time, so 4 pieces start at 0, 0.25, 0.5
            // and 0.75. Other values end on the last key, so 5 of them fall at 0, 0.25, 0.5, 0.75
            // and 1. The minimum of 1 avoids dividing by 0 for a lone value, and the float type
            // keeps the fractions.
            float stretches = Math.Max(1, isStepped ? items.Length : items.Length - 1);
            times = [.. items.Select((_, index) => index / stretches)];
        }
        else if (keys.ValueKind == JsonValueKind.Object)
        {
            items = [.. keys.EnumerateObject().Select(key => key.Value)];
            times = [.. keys.EnumerateObject().Select(key => TimeOf(key.Name))];
        }
        // Times must rise strictly, so equal times are refused, and so is an empty list, which
        // matches neither pattern. Keys need not touch the ends: 0.2 and 0.8 pass.
        var isRising = times is [>= 0, ..] and [.., <= 1] && times.Zip(times.Skip(1)).All(pair => pair.First < pair.Second);
        return isRising ? (times, items) : throw Wrong(place, "it needs keys whose times rise from 0 to 1");
    }

    /// <summary>
    /// The order of the tests matters: an empty name passes straight through, and Add is false for
    /// a name already noted, so the folders are searched once for each piece.
    /// </summary>
    private string NotePiece(string piece, string place) =>
        piece.Length > 0 && pieces.Add(piece) && PictureOf(piece, file.Skins.Values.SelectMany(folders => folders)) is null
            ? throw Wrong(place, $"no skin has a piece \"{piece}\"")
            : piece;

    private int IndexOf(string bone, string place) =>
        Array.FindIndex(file.Bones, entry => entry.Name == bone) is >= 0 and var index
            ? index
            : throw Wrong(place, $"there is no bone \"{bone}\"");

    private float Number(JsonElement item, string place) =>
        item.ValueKind == JsonValueKind.Number ? item.GetSingle() : throw Wrong(place, $"{item.GetRawText()} is not a number");

    private string Text(JsonElement item, string place) =>
        item.ValueKind == JsonValueKind.String ? item.GetString()! : throw Wrong(place, $"{item.GetRawText()} is not a piece's name");

    private ContentException Wrong(string place, string problem) => new(FileOf(name), $"{place}: {problem}");
}
