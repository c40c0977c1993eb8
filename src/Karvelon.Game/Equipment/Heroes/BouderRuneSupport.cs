using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The cell of an owned rune support. It wears a dot the first time that support is drawn, and never again.</summary>
internal sealed class BouderRuneSupport : PropertiesForBouderDisplayRuneSupport
{
    private readonly Badge newItem;

    public BouderRuneSupport(Action<SaveRuneSupport> chosen) : base(BouderSkill.Side)
    {
        newItem = Add(new Badge { Position = new Vector2(3, -3) });
        Clicked = () => chosen(myRuneSupport);
    }

    public override void ActiveMyRuneSupport()
    {
        base.ActiveMyRuneSupport();
        Amount.Text = myRuneSupport.Level > 0 ? $"+{myRuneSupport.Level}" : "";
        newItem.Active = myRuneSupport.newItem;
        myRuneSupport.newItem = false;
    }
}
