namespace Quillamon.Content.Prefabs;

/// <summary>A stray pet, which hovers until the character touches it. It is no goal.</summary>
/// <param name="Pet">Its skin name.</param>
[Kind("pet")]
public sealed record PetObject(string Pet) : PlacedObject
{
    private const float TouchRadius = 0.3f;

    public override string? FindFault() => PetPrefab.FindFault(Pet);

    public override Node Build(LevelBuilder level)
    {
        var perch = new Body { Kind = BodyKind.Static };
        var pet = PetPrefab.Captive(Pet, perch).Node.With(new CircleCollider { IsTrigger = true, Radius = TouchRadius });
        return new Node("Stray").At(At).With(new Node("Perch").With(perch), pet);
    }
}
