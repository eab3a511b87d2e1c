namespace Quillamon.DevScenes;

/// <summary>Fires shots along the muzzle's up direction. They are the muzzle's children until they leave the view.</summary>
public sealed class RetroLaser(Node muzzle, Func<Node> shotTemplate) : RetroEffect
{
    private const float Speed = 12;

    /// <summary>The view, and enough around it for a shot to be wholly out of sight.</summary>
    private static readonly Rect Range = Rect.Centred(View.Bounds.Size + Vector2.One);

    public override bool Advance(float delta)
    {
        for (var i = muzzle.Children.Count - 1; i >= 0; i--)
        {
            var shot = muzzle.Children[i];
            if (Range.Contains(shot.Position))
                shot.Position += muzzle.Up * Speed * delta;
            else
                shot.Destroy();
        }

        var fires = Input.KeyDown(Key);
        if (fires)
            muzzle.Add(shotTemplate());
        return fires;
    }
}
