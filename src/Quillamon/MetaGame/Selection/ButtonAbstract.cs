namespace Quillamon.MetaGame;

/// <summary>A world page, a chapter card or a level's button: one choice on a selection screen.</summary>
public abstract class ButtonAbstract : Component, IOnButtonSelected
{
    public ButtonAbstract? next;
    public ButtonAbstract? previous;

    protected ButtonManager manager = null!;

    public virtual void Init(ButtonManager manager) => this.manager = manager;

    /// <summary>Shows the saved progress afresh.</summary>
    public virtual void Refresh() { }

    public virtual void OnSelected() => manager.OnSelected(this);
}
