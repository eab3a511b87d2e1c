namespace Quillamon.Platform.Scenes;

// What the simulation tells a component, after each step, about the colliders on its node or under its node's body.
public abstract partial class Component
{
    internal void Receive(TouchEvent touch, in Contact contact)
    {
        if (!IsLive)
            return;
        if (!isStarted)
            Engine.Current.Loop.StartAdmitted();
        try
        {
            switch (touch)
            {
                case TouchEvent.Contact: OnContact(contact); break;
                case TouchEvent.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case TouchEvent.TriggerExit: OnTriggerExit(contact.Other); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in {touch}", error);
        }
    }

    /// <summary>Once, when two solid colliders begin to touch.</summary>
    protected virtual void OnContact(in Contact contact) { }

    /// <summary>When two colliders begin to overlap, of which one at least is a trigger and one at least can move.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>When such an overlap ends, also because the other collider is gone.</summary>
    protected virtual void OnTriggerExit(Collider other) { }
}
