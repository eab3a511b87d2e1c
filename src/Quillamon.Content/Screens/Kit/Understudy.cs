namespace Quillamon.Content.Screens;

/// <summary>Is seen only while another node is hidden, so that a screen has no hole where that one would be.</summary>
public sealed class Understudy(Node lead) : Component
{
    protected override void OnLateUpdate() => Node.Opacity = lead.IsShown ? 0 : 1;
}
