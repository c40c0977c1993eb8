using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The hero's stand at the left, and the two tabs at the right.</summary>
internal sealed class HeroScreenLayout : PanelFrame
{
    private static readonly HeroPage[] Pages = [HeroPage.Hero, HeroPage.Skills];

    private readonly TabBar tabs = new("Hero", "Skills");

    public HeroScreenLayout(Widget heroTab, Widget skillTab) : base("Heroes")
    {
        tabs.Chosen = tab => PageChosen?.Invoke(Pages[tab]);
        var name = new Column { Skin = Skins.Banner, Padding = new(0, 8), With = [nameHeroText, Level] };
        Body.Add(new Panel("Left") { Width = 420, Gap = 10, With = [Heroes, Stand, name, Stars] });
        Body.Add(new Panel("Right") { With = [tabs, heroTab, skillTab] });
    }

    public HeroPicker Heroes { get; } = new(64);
    public Label nameHeroText { get; } = new(Styles.Title with { Size = 30 });
    public Label Level { get; } = new(Styles.Caption with { Size = 18 });

    // Any taller, and the swordsman's blade would reach out of the panel.
    public HeroStand Stand { get; } = new() { Margin = new(0, 20) };

    public Stars Stars { get; } = new(SaveHero.MostStars, 44);

    /// <summary>The skill tab's dot, for a rune support not yet seen.</summary>
    public Badge warning => tabs[Array.IndexOf(Pages, HeroPage.Skills)].Badge;

    public Action<HeroPage>? PageChosen { get; init; }

    public HeroPage Page { set => tabs.Selected = Array.IndexOf(Pages, value); }
}
