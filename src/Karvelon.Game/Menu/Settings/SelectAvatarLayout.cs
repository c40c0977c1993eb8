/*
 * Stacks the picked avatar, its name, the row of choices and the confirm button. It makes one
 * button for each hero kind; the panel sets the clicks, the highlight and the name.
 */
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Menu.Home;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>The picked avatar, large and named, over a row of them all.</summary>
internal sealed class SelectAvatarLayout : PopUpFrame
{
    public SelectAvatarLayout() : base("Change avatar", width: 480) => Content =
    [
        new Widget { Size = new(190), With = [new Shine(340, Palette.Gold), Picked] },
        nameHeroText,
        new Row { Skin = Skins.Inset, Padding = 12, Align = Anchor.Centre, Gap = 14, With = avatarImgs },
        Confirm,
    ];

    public Avatar Picked { get; } = new(190);

    public Label nameHeroText { get; } = new(Styles.Figure);

    /// <summary>
    /// The panel picks by position in this list, while each picture uses hero.Index. HeroKind.All
    /// therefore has to run in index order from zero, or a click would pick another hero than the
    /// one shown.
    /// </summary>
    public IReadOnlyList<SoundForButtom> avatarImgs { get; } =
    [
        .. HeroKind.All.Select(hero => new SoundForButtom($"Avatar{hero.Index}")
        {
            Size = new(108),
            With = [new Avatar(92) { Anchor = Anchor.Centre, Index = hero.Index }],
        }),
    ];

    public TextButton Confirm { get; } = new("Confirm", ButtonLook.Primary) { Keys = [Key.Enter] };
}
