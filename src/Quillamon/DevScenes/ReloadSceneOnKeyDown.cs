namespace Quillamon.DevScenes;

/// <summary>Loads the running scene afresh when a key is pressed.</summary>
public sealed class ReloadSceneOnKeyDown : Component
{
    public Key reloadKey = Key.R;

    protected override void OnUpdate()
    {
        if (Input.KeyDown(reloadKey))
            SceneLoader.Instance.Load(SceneLoader.Instance.ActiveIndex);
    }
}
