using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Combat;
using Karvelon.Game.Menu;
using Karvelon.Game.Ui;

namespace Karvelon.Tools.Play;

/// <summary>Short cuts to the menu, for tests and screenshots.</summary>
public static class MenuPlay
{
    private const int StockedLevels = 6;
    private const int StockedAccountLevel = 18;
    private const int StockedStamina = 140;

    extension(Playtest game)
    {
        public MenuController Menu => game.Scene.Services.Get<MenuController>();

        public List<Control> HomeButtons => [.. game.Stage.Ui.Pressable().Intersect(game.Menu.Home.Descendants().OfType<Control>())];

        /// <summary>Presses a button of the hub, looks at what it opens for a second, and closes that.</summary>
        public void Visit(Control button)
        {
            game.Click(button);
            game.Advance(1);
            foreach (var screen in game.Stage.Ui.Shown().OfType<IClosable>().Reverse().ToList())
                screen.CloseMe();
            game.Step();
        }

        /// <summary>Goes to the hub as a named player who has done the tutorial, with no pop-up due.</summary>
        public Playtest StartInMenu(bool stocked = false)
        {
            if (stocked)
                game.Stock();
            game.SkipIntroductions();
            return game.EnterMenu();
        }

        /// <summary>Counts the tutorial as done, and every notice and prompt as seen.</summary>
        public void SkipIntroductions()
        {
            var player = game.Data.player;
            game.TutorialStep = TutorialStep.Done;
            (player.firstTapToPlay, player.UserName, player.showUnlockPopUp) = (false, "Wanderer", UnlockNotice.None);
            (player.showDisplayChangeName, player.rateGame) = (Prompt.Done, Prompt.Done);
        }

        /// <summary>Loads the menu afresh with the profile as it stands, so that whatever is due opens.</summary>
        public Playtest EnterMenu()
        {
            game.Stage.Scenes.Load((int)SceneIndex.Menu);
            game.Step();
            game.Step();
            return game;
        }

        /// <summary>Counts the campaign's first levels as won, the early ones of each map with all their stars.</summary>
        public void WinLevels(int count)
        {
            foreach (var level in LevelId.All.Take(count))
            {
                game.Data.player.Selection = level;
                game.Data.Campaign.LevelComplete(0, 0);
                var progress = game.Data.Campaign.Progress(level);
                (progress.star1, progress.star2, progress.star3) = (true, level.Level != 5, level.Level < 3);
            }
        }

        /// <summary>Makes the profile a well-played one: both heroes, some stars, money, and gear of every rarity.</summary>
        public void Stock()
        {
            var data = game.Data;
            game.WinLevels(StockedLevels);
            while (data.player.currentLevel < StockedAccountLevel)
                data.Levels.AddExpPlayer(data.AccountLevel.Exp * 0.45);
            while (data.saveHero[0].currentLevel < StockedAccountLevel)
                data.Levels.AddExpForAllHero(100);
            data.Rewards.Grant([.. Belongings(data)]);
            data.Wallet.AddFriendPoint(120);
            data.player.stamina = StockedStamina;
        }
    }

    private static IEnumerable<Reward> Belongings(DataController data) =>
    [
        Reward.Gold(128450), Reward.Diamonds(960), Reward.Souls(140), Reward.SilverKeys(12), Reward.GoldKeys(3),
        .. Enum.GetValues<COLORITEM>().Select(rarity => Reward.Stones(rarity, 30 - 5 * (int)rarity)),
        .. Enumerable.Range(0, 6).Select(Reward.RuneSupport),
        .. from type in Enum.GetValues<TYPEITEM>()
           where !type.IsStacked()
           from rarity in Enum.GetValues<COLORITEM>()
           select Reward.Item(type, data.Items.RowsOf(type, rarity)[0].indexInData),
    ];
}
