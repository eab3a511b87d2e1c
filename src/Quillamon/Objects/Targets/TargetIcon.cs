namespace Quillamon.Objects;

/// <summary>Sends the picture of a popped star or crate to the HUD's counter.</summary>
internal static class TargetIcon
{
    private const float WhooshChance = 0.6f;

    /// <summary>One sound goes with it: a whoosh now, or else the icon's own as it flies.</summary>
    public static void Launch(Vector2 from, SpriteRenderer picture)
    {
        var whooshes = Rng.Looks.Chance(WhooshChance);
        if (whooshes)
            SoundManager.Instance.PlaySFX(SFX.twinkleWhoosh, 0.3f);
        EffectManager.Instance.GetEffect(EffectType.StarBoxIcon)?.Active(from, picture.Color, picture.Sprite, playSFX: !whooshes);
    }
}
