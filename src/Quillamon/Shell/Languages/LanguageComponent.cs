namespace Quillamon.Shell;

/// <summary>Keeps the text on its node in the chosen language.</summary>
public sealed class LanguageComponent(string key, string defaultText) : Component
{
    public string Key => key;

    public void ReCheck() => Node.Get<Text>().Value = LanguageManager.LookUp(key, defaultText);

    /// <summary>Shows another text from now on, such as a board's when it names another world.</summary>
    public void Follow(string newKey)
    {
        (key, defaultText) = (newKey, newKey);
        if (Node.Find<Text>() is not null)
            ReCheck();
    }

    protected override void OnStart()
    {
        if (Node.Find<Text>() is null || Singleton<LanguageManager>.OrNull is not { } manager)
        {
            Log.Debug("ADD LOI LANGUAGE COMPONENT +" + Node.Name);
            Remove();
            return;
        }

        ReCheck();
        manager.AddComponent(this);
    }
}
