namespace Quillamon.Content.Screens;

/// <summary>Idle motions, on real time. Each adds an animator to the node, so a node takes one.</summary>
public static class MotionKit
{
    /// <summary>Poses a node over and over, with a progress from 0 to 1.</summary>
    public static Node Looping(this Node node, float seconds, Action<Node, float> pose) =>
        node.With(Animator.Looping(seconds, t => pose(node, t), usesRealTime: true));

    /// <summary>Swells and shrinks, to draw the eye.</summary>
    public static Node Pulsing(this Node node, float amount = 0.035f) =>
        node.Looping(1.1f, (pulsing, t) => pulsing.Scaled(1 + amount * Ease.Wave(t)));

    /// <summary>Floats up and down. The result is a holder, which can be placed freely.</summary>
    public static Node Bobbing(this Node node, float height = 2) =>
        Overlaid(node.Looping(2, (bobbing, t) => bobbing.At(0, height * Ease.Wave(t))));
}
