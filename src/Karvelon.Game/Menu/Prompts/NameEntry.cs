using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Prompts;

/// <summary>What the two pop-ups that name the player share: the rule for a name, and taking one on.</summary>
public abstract class NameEntry : PropertiesForPopUp
{
    private const int Shortest = 3, Longest = 16;

    /// <summary>Whether the name will do. If not, a notice says why.</summary>
    protected bool Check(string name)
    {
        var refusal = name == "" || !DataParam.IsSpecialCharacters(name) ? DataParam.NOTICECHANGENAMEFAIL
            : name.Length is < Shortest or > Longest ? DataParam.NOTICENAMELONGER
            : null;
        return !this.PopUps.Refuses(refusal);
    }

    protected void Adopt(string name)
    {
        (this.Data.player.UserName, this.Data.player.showDisplayChangeName) = (name, Prompt.Done);
        Scene.Services.Get<MenuController>().Home.Profile.DisplayUserNameText();
        this.PopUps.ShowWarningPanel(DataParam.NOTICECHANGENAMESUCESS);
        CloseMe();
    }
}
