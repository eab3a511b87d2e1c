namespace Quillamon.Shell;

/// <summary>Smoke that can be tinted. Smoke that loops stays busy until it is hidden.</summary>
public sealed class SmokeFx : ParticleEffect;
