using Karvelon.Data;
using Karvelon.Data.Profile;

namespace Karvelon.Tools.Play.Journey;

/// <summary>The bot on the hero screen: it evolves the heroes, fits their rune supports, and upgrades those and their skills.</summary>
public sealed class Trainer(Playtest game, Navigator navigator)
{
    /// <summary>Gear comes first, so no upgrade may cost more than this share of the purse.</summary>
    private const double Thrift = 0.1;

    private DataController Data => game.Data;

    public void Train()
    {
        foreach (var hero in Data.Party())
        {
            if (CanEvolve(hero))
                Visit(hero, Evolve);
            if (NextLesson(hero) is not null)
                Visit(hero, () => Study(hero));
        }
    }

    private void Visit(int hero, Action errand) => navigator.Visit("Hero", () =>
    {
        game.Click($"Heroes/Hero{hero}");
        errand();
    });

    /// <summary>The hero with the fewest stars goes next.</summary>
    private bool CanEvolve(int hero) =>
        Data.Party().MinBy(member => Data.saveHero[member].countStar) == hero
        && Data.Training.NextEvolution(hero) is not null
        && Data.Wallet.GetSoul() >= Data.Training.Evolution(hero).soul_evolution;

    private void Evolve()
    {
        game.Click("Evolve");
        game.Until(() => game.CanClick("Continue"));
        game.Click("Continue");
    }

    private void Study(int hero)
    {
        game.Click("Tabs/Skills");
        while (NextLesson(hero) is { } clicks)
            game.ClickEach(clicks);
    }

    /// <summary>The clicks that fit a spare support, or else those of the cheapest upgrade that can be afforded.</summary>
    private string[]? NextLesson(int hero)
    {
        var slots = Data.RuneSupports.Slots(hero, RuneSupportClass.Hero).ToList();
        var spare = Data.saveRuneSupport.FindIndex(support => support.Class == RuneSupportClass.Hero);
        var free = slots.FindIndex(slot => slot is { unlock: true, myRuneSupport.IsEmpty: true });
        if (spare >= 0 && free >= 0)
            return [$"Owned/Cell{spare}", "Equip", $"HeroSlot{free}"];

        var skills = from skill in Data.saveSkill[hero].infoSaveSkill.Index()
                     where CanUpgrade(hero, skill.Index, skill.Item)
                     select (Cell: $"Skill{skill.Index}", Price: skill.Item.goldUpgrade);
        var supports = from support in slots.Select(slot => slot.myRuneSupport).Index()
                       where !support.Item.IsEmpty && Data.RuneSupports.NextStats(support.Item) is not null
                       select (Cell: $"HeroSlot{support.Index}", Price: support.Item.goldUpgrade);
        return skills.Concat(supports)
            .Where(upgrade => upgrade.Price <= Thrift * Data.Wallet.GetGold())
            .OrderBy(upgrade => upgrade.Price)
            .Select(upgrade => new[] { upgrade.Cell, "Info/Upgrade" })
            .FirstOrDefault();
    }

    private bool CanUpgrade(int hero, int index, SaveSkill.InfoSkill skill) =>
        skill.unlock && Data.Training.TakesUpgrades(hero, index) && skill.Level < Data.saveHero[hero].currentLevel;
}
