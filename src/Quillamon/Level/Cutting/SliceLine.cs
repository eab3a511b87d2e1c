/*
 * Shows a cut in stages that its caller drives: SetActiveLine(true) opens it, UpdatePointer
 * redraws it, and SetActiveLine(false) hides it and, if pieces were made, plays the sound, burst
 * and fading trace. Burst and trace lie along the last two points that UpdatePointer stored.
 * SetEffect chooses the pack whose parts are used; while there is none, these calls draw nothing.
 */
namespace Quillamon.Level;

/// <summary>Draws the cut that the player is making, and the burst and trace of a finished one, in the chosen look.</summary>
public sealed class SliceLine : Component
{
    private const float ShortestLine = 0.1f;
    private const float CutVolume = 0.3f;
    private const float TraceStay = 0.2f;
    private const float TraceFadeSpeed = 4;

    private static readonly Vector2 TraceGrowth = new(0.05f, -0.05f);

    public SpriteRenderer startPosPointer = null!;
    public SpriteRenderer endPosPointer = null!;

    /// <summary>Child i is the <see cref="SlicePack"/> of slice effect i.</summary>
    public Node packHolder = null!;

    public EffectData effectData = null!;

    /// <summary>In world units a second.</summary>
    public float scrollSpeed = -0.4f;

    public bool isActive;
    public int currentEffectId;

    private SlicePack? pack;
    private Vector2 pointA;
    private Vector2 pointB;
    /// <summary>
    /// The trace's own colour, read when a pack is chosen and put back after each fade.
    /// </summary>
    private Color sliceColor = Color.White;

    public void Init() => SetEffect(PrefInfo.GetEffectId());

    /// <summary>Switches to a pack, or to the first when there is no such one.</summary>
    public void SetEffect(int id)
    {
        // Must run before the pack changes, as it restores the old pack's trace with the old
        // colour. It also keeps a half-faded colour from being read below when the same pack is
        // chosen again.
        EndTrace();
        if (PackOf(id) is null)
        {
            Log.Debug($"SET EFFECT ERROR:{id}");
            id = 0;
        }
        (currentEffectId, pack) = (id, PackOf(id));
        foreach (var child in packHolder.Children)
            child.IsShown = child == pack?.Node;
        if (pack is null)
            return;
        sliceColor = pack.lineTraceSR.Color;
        startPosPointer.Color = endPosPointer.Color = pack.pointerColor;
        pack.lineTraceTransform.Hide();
        pack.trail?.IsEmitting = false;
    }

    /// <summary>Begins or ends a drawn cut; <paramref name="isCut"/> tells whether it made pieces.</summary>
    public void SetActiveLine(bool isActive, bool isCut)
    {
        this.isActive = isActive;
        if (pack is null)
            return;
        pack.trail?.IsEmitting = isActive;
        if (isActive)
            return;
        HideLine(pack);
        pack.fingerPS?.Stop();
        if (isCut)
            ShowCut(pack);
    }

    /// <summary>Redraws the line from where the press began to the finger.</summary>
    public void UpdatePointer(Vector2 s, Vector2 e)
    {
        if (!isActive || pack is null)
            return;
        (pointA, pointB) = (s, e);
        // Below 0.1 the line is hidden and the finger parts stay at the start, so a press that has
        // barely moved shows no stray direction.
        var isLongEnough = Vector2.Distance(s, e) >= ShortestLine;
        pack.fingerTransform.Position = isLongEnough ? e : s;
        pack.trail?.IsEmitting = isLongEnough;
        if (isLongEnough)
        {
            ShowLine(pack);
            return;
        }
        HideLine(pack);
        pack.trail?.Clear();
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (!isActive || pack?.sliceLineLR is not { Tile.Bounds.Size: var tile } line)
            return;
        // A tile is drawn as high as the line is wide, so the divisor is its length in world
        // units. With a width of 0.2 and a tile twice as long as high, that is 0.4, and a speed of
        // -0.4 scrolls one tile a second. The remainder drops whole tiles, which look the same.
        line.TextureOffset = Time.Game * scrollSpeed / (line.Width * tile.X / tile.Y) % 1;
    }

    private SlicePack? PackOf(int id) => packHolder.Children.ElementAtOrDefault(id)?.Find<SlicePack>();

    private void ShowLine(SlicePack parts)
    {
        parts.sliceLineLR.Points.Clear();
        parts.sliceLineLR.Points.AddRange(pointA, pointB);
        LayAlongCut(parts.linePS.Node);
        // The emitter is two units long at scale 1, so a cut of length 3 needs 1.5.
        parts.linePS.ShapeScale = new Vector2(Vector2.Distance(pointA, pointB) / 2, 0);
        parts.linePS.Play();
        parts.fingerPS?.Play();
        startPosPointer.Node.At(pointA).Turned(Angles.Of(pointB - pointA)).Show();
        endPosPointer.Node.At(pointB).Show();
    }

    private void HideLine(SlicePack parts)
    {
        startPosPointer.Node.Hide();
        endPosPointer.Node.Hide();
        parts.linePS.Stop();
        parts.sliceLineLR.Points.Clear();
    }

    private void ShowCut(SlicePack parts)
    {
        PlayCutSound();
        var length = Vector2.Distance(pointA, pointB);
        if (parts.slicePs is { } burst)
        {
            LayAlongCut(burst.Node);
            foreach (var system in burst.Node.AllBelow<ParticleSystem>())
                system.ShapeScale = new Vector2(length / 2, 1);
            burst.Play();
        }
        // Stops a fade still running from the previous cut; otherwise two routines would change
        // the same trace, and it would start partly transparent.
        EndTrace();
        LayAlongCut(parts.lineTraceTransform);
        parts.lineTraceTransform.LocalScale = new Vector2(length, 1);
        parts.lineTraceTransform.Show();
        Run(FadeTrace(parts.lineTraceTransform, parts.lineTraceSR));
    }

    private void PlayCutSound()
    {
        // With no clips, null or empty, only an error is logged, and the burst and trace still
        // follow.
        if (effectData.Get(currentEffectId).sfx is { Length: > 0 } clips)
            SoundManager.Instance.PlaySFX(Rng.Looks.Pick(clips), CutVolume);
        else
            Log.Error($"Slice effect {currentEffectId} has no sounds.");
    }

    private void LayAlongCut(Node node) => node.At((pointA + pointB) / 2).Turned(Angles.Of(pointB - pointA));

    /// <summary>
    /// Holds full colour for about 0.2 s, then lowers alpha by 4 a second, so an opaque trace is
    /// gone in another 0.25 s.
    /// </summary>
    private IEnumerable<Wait> FadeTrace(Node trace, SpriteRenderer picture)
    {
        var timer = 0f;
        while (picture.Color.A > 0)
        {
            if (timer <= TraceStay)
                timer += Time.Delta;
            else
                picture.Color = picture.Color.WithAlpha(picture.Color.A - TraceFadeSpeed * Time.Delta);
            // Added once a frame: the trace gets longer and thinner, from height 1 to 0 in about
            // 20 frames, and the maximum keeps it from turning negative.
            trace.LocalScale = Vector2.Max(trace.LocalScale + TraceGrowth, Vector2.Zero);
            yield return Wait.Frame;
        }
        EndTrace();
    }

    /// <summary>
    /// Also works before a pack is chosen or with no fade running, so callers need not check.
    /// </summary>
    private void EndTrace()
    {
        StopRoutines();
        pack?.lineTraceSR.Color = sliceColor;
        pack?.lineTraceTransform.Hide();
    }
}
