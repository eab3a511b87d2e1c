namespace Quillamon.Platform.Physics;

/// <summary>What a component can be told about a pair of colliders.</summary>
internal enum TouchEvent
{
    Contact,
    TriggerEnter,
    TriggerExit,
}
