namespace Quillamon.Content.Prefabs;

/// <summary>Pets: the player's own, and those that wait to be rescued.</summary>
public static class PetPrefab
{
    public static Node Companion() => Assemble(new Pet { ani = new Skeleton { Order = Depth.OnTop } });

    /// <summary>A pet, by its skin name, that stays with a body until it is rescued.</summary>
    public static Pet Captive(string skin, Body keeper)
    {
        var info = Find(skin)!;
        var pet = new Pet
        {
            overwriteID = info.id,
            characterRb = keeper,
            ani = new Skeleton(info.dataAsset, skin) { Order = Depth.Creatures },
        };
        Assemble(pet);
        return pet;
    }

    public static string? FindFault(string skin) => Find(skin) is null ? $"there is no pet \"{skin}\"" : null;

    private static CharacterInfo? Find(string skin) => Catalogue.Pets.list.Find(entry => entry.skinName == skin);

    private static Node Assemble(Pet pet)
    {
        pet.data = Catalogue.Pets;
        return new Node("Pet") { Layer = Rays.IgnoredLayer }.With(pet).With(new Node("Figure").With(pet.ani));
    }
}
