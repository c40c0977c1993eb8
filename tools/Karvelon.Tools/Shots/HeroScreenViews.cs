/*
 * Builds the hero screen's views from three kinds of start. New uses a fresh profile, Stocked adds
 * to a stocked one through Stock, and Evolution presses Evolve and stops so many seconds into what
 * follows. Each changes the data before it presses Home/Hero, so the screen opens on the finished
 * profile.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The hero screen, for a new profile and a well-stocked one, and an evolution from start to end.</summary>
public sealed class HeroScreenViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        New("hero-screen/new"),
        New("hero-screen/locked", "Hero1", "Read more"),
        New("hero-screen/skills-new", "Tabs/Skills", "Skill1/Lock"),
        New("hero-screen/slot-locked", "Tabs/Skills", "SkillSlot1/Lock"),
        Stocked("hero-screen/stocked", "Costume0/Buy", "Costume0/Use", "Skill6"),
        Stocked("hero-screen/last-star", "Hero1", "Costume1"),
        Stocked("hero-screen/skills", "Tabs/Skills", "Skill2"),
        Stocked("hero-screen/support", "Tabs/Skills", "HeroSlot0"),
        Stocked("hero-screen/waiting", "Tabs/Skills", "Owned/Cell3", "Equip"),
        Stocked("hero-screen/exchange", "Tabs/Skills", "Owned/Cell3", "Equip", "HeroSlot0"),
        Evolution("hero-screen/evolution-gathering", 0.93f),
        Evolution("hero-screen/evolution-breaking", 1.55f),
        Evolution("hero-screen/evolution-star", 2.45f),
        Evolution("hero-screen/evolution", 4.5f),
        Evolution("hero-screen/evolution-gunner", 1.9f, Levels.Gunner),
    ];

    private static View New(string name, params string[] buttons) =>
        new(name, game => game.StartInMenu().ClickThrough(["Home/Hero", .. buttons]));

    /// <summary>
    /// Stock must come before the clicks, since paths such as Owned/Cell3 need the runes that it
    /// grants.
    /// </summary>
    private static View Stocked(string name, params string[] buttons) => new(name, game =>
    {
        Stock(game.StartInMenu(stocked: true).Data);
        game.ClickThrough(["Home/Hero", .. buttons]);
    });

    /// <summary>
    /// The first hero is evolved once in the data, whichever hero is shown; the pressed button then
    /// starts the evolution that is seen. The time is counted from after that press.
    /// </summary>
    private static View Evolution(string name, float seconds, int hero = 0) => new(name, game =>
    {
        game.StartInMenu(stocked: true).Data.Training.Evolve(0);
        game.ClickEach("Home/Hero", $"Hero{hero}", "Evolve");
        game.Advance(seconds);
    });

    private static void Stock(DataController data)
    {
        data.Wallet.AddSoul(400);
        // The condition does the work: each null result leads to another Evolve, and the first
        // other result ends the loop, taking the gunner as far as the data allows.
        while (data.Training.Evolve(Levels.Gunner) is null)
            continue;
        data.Training.Evolve(0);
        // Grants one support rune for each row of the table. This must precede the lines below,
        // which pick runes by position and need at least five in the list.
        data.Rewards.Grant([.. data.Tables.runeSupportData.dataRune.Select((_, row) => Reward.RuneSupport(row))]);
        data.RuneSupports.Equip(0, data.saveRuneSupport[^1], 0);
        data.RuneSupports.Equip(0, data.saveRuneSupport[4], 0);
        data.RuneSupports.Equip(0, data.saveRuneSupport[1], 1);
        data.RuneSupports.Upgrade(0, data.saveRuneSupport[0]);
    }
}
