using Karvelon.Data;
using Karvelon.Game.Services;

namespace Karvelon.Game.Ui.Title;

/// <summary>The title screen's tap: it takes a returning player to the menu and a new one straight into the first level.</summary>
public sealed class TouchToPlay : Widget
{
    private readonly TitleLayout view;

    public TouchToPlay() : base(nameof(TouchToPlay)) => view = Add(new TitleLayout { Tap = { Clicked = BtnTouchToPlay } });

    public void BtnTouchToPlay()
    {
        var player = this.Data.player;
        if (!player.firstTapToPlay)
        {
            LoadingPanel.Show(this, SceneIndex.Menu);
            return;
        }

        LoadingPanel.Show(this, SceneIndex.Battle);
        player.Selection = default;
        this.Events.FirstLaunchPress(view.Tap.Name);
    }

    protected override void Start()
    {
        var carried = this.Data.Carried;
        view.Tap.Active = !carried.autoPlayMain;
        if (carried.autoPlayMain)
            BtnTouchToPlay();
        carried.autoPlayMain = false;
    }
}
