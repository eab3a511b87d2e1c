namespace Quillamon.Shell;

/// <summary>The pools of the <see cref="EffectManager"/>, numbered as its templates are.</summary>
public enum EffectType
{
    Explode = 0,
    ExplodeFirework = 1,
    StarPopUp = 2,
    Smoke = 3,
    TNT = 4,
    WhiteSmoke = 5,
    FireworkDestroy = 6,
    StarBoxIcon = 7,
    EffectMesh = 8,
    EffectSmokeDisappear = 9,
    dirtEffect = 10,
    Coin = 11,
    Coin2 = 12,
    Item = 13,
    GlassExplode = 14,
}
