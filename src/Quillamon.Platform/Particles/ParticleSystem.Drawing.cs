/*
 * Turns each live particle into a textured quad without changing its simulated state. Draw sets
 * the list's transform and art pixel, then goes through the particles once per sprite.
 * DrawParticle derives size, place, turn and tint from the particle's age, with Blend mixing the
 * colour stops. The art pixel is put back at the end for whatever is drawn next.
 */
namespace Quillamon.Platform.Particles;

// How particles look.
public sealed partial class ParticleSystem
{
    private const float FlutterSway = 0.07f;

    protected internal override void Draw(DrawList list)
    {
        if (particles.Count == 0)
            return;
        var artPixel = list.ArtPixel;
        var origin = Matrix3x2.CreateTranslation(Style.FollowsNode ? Node.Position : Vector2.Zero);
        list.Transform = Node.FindAbove<Canvas>() is null ? origin * Camera.WorldToView : origin;
        list.ArtPixel = 1 / View.ArtPixelsPerUnit;

        // One picture at a time, rasterised for the largest particle, makes one batch a picture.
        for (var index = 0; index < Style.Sprites.Length; index++)
        {
            var sprite = Style.Sprites[index];
            var longerSide = Math.Max(sprite.Bounds.Size.X, sprite.Bounds.Size.Y);
            list.Use(sprite, (StartSize ?? Style.Size).Max / (longerSide * list.ArtPixel));
            foreach (ref readonly var particle in Particles)
            {
                // Variety stays fixed for life, and so does the picture: with 3 sprites, 0.7 gives
                // 2.1 and picks index 2.
                if ((int)(particle.Variety * Style.Sprites.Length) == index)
                    DrawParticle(list, particle, sprite.Bounds.Size / longerSide);
            }
        }
        list.ArtPixel = artPixel;
    }

    private void DrawParticle(DrawList list, in Particle particle, Vector2 proportions)
    {
        var life = particle.Age / particle.Lifetime;
        var half = proportions * ParticleScale * (particle.Size * Style.SizeOverLife(life) / 2);
        var centre = particle.Position;
        // Colliding particles move in physics steps, so they are drawn behind their position by
        // the unfinished share: at a StepBlend of 0.25, three quarters of a step.
        if (collider is not null)
            centre -= particle.Velocity * ((1 - Time.StepBlend) * Time.Step);
        if (Style.Flutter > 0)
        {
            // One whole phase is a full flip, with the height negative halfway through, while a
            // sway to both sides takes two. Variety keeps particles out of time with each other.
            var phase = particle.Age * Style.Flutter + particle.Variety * Style.Sprites.Length;
            half.Y *= float.CosPi(2 * phase);
            centre.X += FlutterSway * float.SinPi(phase);
        }
        var axis = Style.FacesMotion ? particle.Velocity.Normalised() : Angles.Direction(particle.Rotation);
        var (right, up) = (axis * half.X, axis.Perpendicular() * half.Y);
        var tint = particle.Color * Color * Blend(Style.ColorOverLife, life);
        var packed = list.Pack(tint.WithAlpha(tint.A * Style.AlphaOverLife(life)));
        list.AddQuad(
            list.AddVertex(centre - right - up, new Vector2(0, 1), packed),
            list.AddVertex(centre + right - up, new Vector2(1, 1), packed),
            list.AddVertex(centre + right + up, new Vector2(1, 0), packed),
            list.AddVertex(centre - right + up, new Vector2(0, 0), packed));
    }

    /// <summary>
    /// Needs at least one stop and a life from 0 to 1. With 3 stops, life 0.75 gives place 1.5,
    /// halfway between the last two; the Min covers life 1.
    /// </summary>
    private static Color Blend(Color[] stops, float life)
    {
        var place = life * (stops.Length - 1);
        return Color.Lerp(stops[(int)place], stops[Math.Min((int)place + 1, stops.Length - 1)], place % 1);
    }
}
