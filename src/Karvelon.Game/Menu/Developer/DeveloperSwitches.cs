using Karvelon.Data;
using Karvelon.Game.Services;

namespace Karvelon.Game.Menu.Developer;

/// <summary>The two hidden switches of the settings screen. Twenty presses turn one on, and as many turn it off.</summary>
public sealed class DeveloperSwitches(DataController data, GameLog log)
{
    private const int Presses = 20;

    private int countShowDebug;
    private int countHack;

    public bool ShowsLog { get; private set; }

    public void BtnShowDebug()
    {
        ShowsLog = Press(ref countShowDebug, ShowsLog);
        log.Enabled = ShowsLog || data.isHack;
    }

    public void BtnHack()
    {
        data.isHack = Press(ref countHack, data.isHack);
        log.Enabled = ShowsLog || data.isHack;
    }

    private static bool Press(ref int count, bool isOn)
    {
        count = Math.Max(count + (isOn ? -1 : 1), 0);
        return isOn ? count > 0 : count >= Presses;
    }
}
