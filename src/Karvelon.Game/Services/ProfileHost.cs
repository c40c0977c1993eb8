using Karvelon.Data;

namespace Karvelon.Game.Services;

/// <summary>Gives the profile its frames, and saves it at every scene change and now and then in the menu.</summary>
public sealed class ProfileHost(DataController data) : Component
{
    private const float MenuSaveSeconds = 30;

    private float unsavedSeconds;

    protected override void Awake() => Stage.Scenes.Changing += Save;

    protected override void Update()
    {
        data.Tick();
        if (Stage.Scenes.Current.Index == (int)SceneIndex.Menu && (unsavedSeconds += Time.RealDelta) >= MenuSaveSeconds)
            Save();
    }

    private void Save()
    {
        unsavedSeconds = 0;
        data.SaveData();
    }
}
