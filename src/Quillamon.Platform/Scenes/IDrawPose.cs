namespace Quillamon.Platform.Scenes;

/// <summary>Lets a node be drawn a little away from where it is, as a body is between two physics steps.</summary>
internal interface IDrawPose
{
    /// <summary>The local matrix to draw the node with.</summary>
    Matrix3x2 DrawnLocalMatrix { get; }
}
