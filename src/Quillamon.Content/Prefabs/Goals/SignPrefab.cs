namespace Quillamon.Content.Prefabs;

/// <summary>The arrow that points the character's way to a flag or a button.</summary>
public static class SignPrefab
{
    public static PointerSign AddTo(Node target, float height) =>
        target.Add(WorldPicture.Of("level/sign", Depth.OnTop).At(0, height)).Add(new PointerSign());
}
