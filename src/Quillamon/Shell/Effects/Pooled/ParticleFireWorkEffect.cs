namespace Quillamon.Shell;

/// <summary>A small firework that can be tinted.</summary>
public sealed class ParticleFireWorkEffect : ParticleEffect;
