using Karvelon.Data;

namespace Karvelon.Game.Services;

/// <summary>Gives the profile its frames, and saves it at every scene change and now and then in the menu.</summary>
public sealed class ProfileHost(DataController data) : Component
{
    private const float MenuSaveSeconds = 30;

    private float unsavedSeconds;
    private bool isLoadSaved;

    // A change of scene is saved in the first frame of its load, while the old scene has handed in what it had and the loading
    // screen has frames to spare, rather than in the frame that builds the next scene, which has none. A load that swaps before
    // any frame of its own is saved as it swaps.
    protected override void Awake() => Stage.Scenes.Changing += () =>
    {
        if (!isLoadSaved)
            Save();
        isLoadSaved = false;
    };

    protected override void Update()
    {
        data.Tick();
        if (Stage.Scenes.IsLoading && !isLoadSaved)
        {
            Save();
            isLoadSaved = true;
        }
        else if (Stage.Scenes.Current.Index == (int)SceneIndex.Menu && (unsavedSeconds += Time.RealDelta) >= MenuSaveSeconds)
        {
            Save();
        }
    }

    private void Save()
    {
        unsavedSeconds = 0;
        data.SaveData();
    }
}
