using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>One thing that an offer holds, over its name.</summary>
internal sealed class BouderDisplayForPack : Column
{
    public BouderDisplayForPack(Reward reward, string nameTerm)
    {
        (Width, Gap) = (110, 6);
        With = [new UIBouder().Show(reward), new Label(Styles.Note with { Size = 15 }, nameTerm) { Width = Length.Fill, Wraps = true }];
    }
}
