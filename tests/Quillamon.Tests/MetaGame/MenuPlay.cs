using Quillamon.Driver;

namespace Quillamon.Tests.MetaGame;

/// <summary>What a player does again and again in the menu.</summary>
internal static class MenuPlay
{
    /// <summary>The classes on the back-key stack, from the bottom.</summary>
    public static string[] BackStack => [.. BackButton.Instance.Listeners.Select(listener => listener.GetType().Name)];

    public static void OpenTab(this GameDriver game, string tab)
    {
        game.Click(tab);
        game.Run(0.2f);
    }

    /// <summary>Turns the wheel over a list until a node of it is well inside its window, and clicks the node.</summary>
    public static void ScrollToAndClick(this GameDriver game, string list, string path) =>
        game.BringIntoView(list, path, area => game.TurnWheel(area.Node.Position, -1));

    /// <summary>Drags a list on until a node of it is well inside its window, and clicks the node.</summary>
    public static void DragToAndClick(this GameDriver game, string list, string path) =>
        game.BringIntoView(list, path, area =>
        {
            var towardsTheEnd = area.IsVertical ? new Vector2(0, 0.6f) : new Vector2(-0.6f, 0);
            game.Drag(area.Node.Position - towardsTheEnd, area.Node.Position + towardsTheEnd);
        });

    private static void BringIntoView(this GameDriver game, string list, string path, Action<ScrollArea> move)
    {
        var area = game.Find(list).FindBelow<ScrollArea>()!;
        bool IsInView() =>
            game.FindShown($"{list}/{path}") is { } node && Rect.Centred(area.Size * 0.8f).Contains(area.Node.ToLocal(node.Position));
        for (var moves = 0; moves < 40 && !IsInView(); moves++)
        {
            move(area);
            game.RunUntil(() => !area.IsMoving, "the list to rest");
        }
        game.Click($"{list}/{path}");
    }

    /// <summary>Waits for the reward pop-up, dismisses it and gives what it announced.</summary>
    public static string TakeReward(this GameDriver game)
    {
        game.RunUntilShown("RewardPanel");
        var announced = RewardPanel.Instance.rewardText.Value;
        game.Click("RewardPanel/OK");
        game.RunUntilHidden("RewardPanel");
        return announced;
    }
}
