namespace Quillamon.MetaGame;

/// <summary>A daily gift, or the reward for a finished collection.</summary>
public sealed class RewardItem
{
    public TypeOfReward type;
    public Sprite icon = null!;

    /// <summary>The amount, or the id of the character or pet.</summary>
    public int value;

    public bool isSpecial;

    /// <summary>The catalogue entry of a character or pet reward.</summary>
    public CharacterInfo? companion;

    /// <summary>A companion's name, or an amount with its plus sign.</summary>
    public string Caption => companion?.name ?? $"+{value}";

    /// <summary>Adds the reward to the player's stocks. A new companion is also selected.</summary>
    public void Credit()
    {
        switch (type)
        {
            case TypeOfReward.Character:
                PrefInfo.SetCharacterId(value);
                PrefInfo.SetCharacterUnlocked(value);
                break;
            case TypeOfReward.Pet:
                PrefInfo.SetPetId(value);
                PrefInfo.SetPetUnlocked(value);
                break;
            case TypeOfReward.Gem:
                new Prize(value, PrizeType.Coin).Credit();
                break;
            case TypeOfReward.Life:
                new Prize(value, PrizeType.Heart).Credit();
                break;
            case TypeOfReward.Hint:
                new Prize(value, PrizeType.Hint).Credit();
                break;
            case TypeOfReward.Skip:
                new Prize(value, PrizeType.Skip).Credit();
                break;
        }
    }
}
