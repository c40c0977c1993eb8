/*
 * Lists the menu's pop-ups and answers questions about them by class. Register, called by
 * MenuScene, gives the stage's resources a path and a factory for each entry; MenuController.PopUp
 * later asks PathOf for that path to create one. HoldsAttention tells CheckPanelActive which open
 * pop-ups count. A new pop-up needs a line in Entries, or PathOf throws.
 */
using Karvelon.Game.Equipment.Heroes;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Equipment.Items;
using Karvelon.Game.Equipment.Workshop;
using Karvelon.Game.Menu.Campaign;
using Karvelon.Game.Menu.Prompts;
using Karvelon.Game.Rewards.Chests;
using Karvelon.Game.Rewards.Idle;
using Karvelon.Game.Rewards.Login;
using Karvelon.Game.Rewards.Shopping;
using Karvelon.Game.Rewards.Videos;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>The menu's folder of pop-ups: each one's class and resource name. The notice and the tooltip are the layer's own.</summary>
public static class MenuPopUps
{
    /// <summary>
    /// The name is the resource's and may differ from the class, as with EvolvelEffectPanel under
    /// EvolEffectPanel. holdsAttention is false unless given, so an unmarked pop-up doesn't make
    /// CheckPanelActive true.
    /// </summary>
    private static readonly IReadOnlyList<Entry> Entries =
    [
        Of<PopupShowReward>("PopUpShowReward", holdsAttention: true),
        Of<WaitDataPanel>("WaitDataPanel"),
        Of<PopUpChangeName>("PopUpChangeName", holdsAttention: true),
        Of<ChangeNamePanel>("ChangeNamePanel"),
        Of<RatePopUp>("RatePopUp", holdsAttention: true),
        Of<LevelUserUpPanel>("LevelUserUpPanel", holdsAttention: true),
        Of<LevelHeroUpPanel>("LevelHeroUpPanel", holdsAttention: true),
        Of<StarRewardPanel>("StarRewardPanel"),
        Of<UnlockModePopUp>("UnlockModePopUp", holdsAttention: true),
        Of<EvolvelEffectPanel>("EvolEffectPanel"),
        Of<AlertAttachRunePanel>("AlertAttachRuneSpPanel"),
        Of<InfoItemNoBtnPanel>("InfoItemNoBtnPanel"),
        Of<ConfirmPanelInInventory>("ConfirmInventoryPanel"),
        Of<AddSlotPanel>("AddSlotInventoryPanel"),
        Of<FullInfoHeroPanel>("FullInfoHeroInventoryPanel"),
        Of<FuseConfirmPanel>("ConfirmFusePanel"),
        Of<ConfirmAttachRunePanel>("ConfirmAttachRunePanel"),
        Of<AnimChestOpenPanel>("AnimChestOpenPanel"),
        Of<InfoItemRewardChestPanel>("InfoRewardChestPanel"),
        Of<InfoChestPanel>("InfoChestPanel"),
        Of<PopUpMonthlyPack>("PopUpShopPack"),
        Of<FirstPurchasePopUp>("FirstPurchasePopup", holdsAttention: true),
        Of<StarterPackPopUp>("StarterPackPopUp", holdsAttention: true),
        Of<CostumePackPopUp>("CostumePackPopUp", holdsAttention: true),
        Of<VideoRewardPanel>("VideoRewardPanel", holdsAttention: true),
        Of<DailyLoginPanel>("DailyLoginPanel", holdsAttention: true),
        Of<AfkRewardPopUp>("PopUpAfkReward", holdsAttention: true),
    ];

    public static void Register(Resources resources)
    {
        PopUpLayer.Register(resources);
        // Hands over each Build without calling it, so this loop creates no pop-up.
        foreach (var entry in Entries)
            resources.Register(entry.Path, entry.Build);
    }

    public static string PathOf<T>() where T : PropertiesForPopUp =>
        Find(typeof(T))?.Path ?? throw new KeyNotFoundException($"{typeof(T).Name} is not listed in {nameof(MenuPopUps)}.");

    /// <summary>Whether the pop-up counts as an open screen, for which the idle battle keeps quiet.</summary>
    public static bool HoldsAttention(PropertiesForPopUp popUp) => Find(popUp.GetType()) is { HoldsAttention: true };

    /// <summary>
    /// Matches the exact class: a subclass of a listed pop-up isn't found and gives null. PathOf
    /// turns null into an exception, while HoldsAttention answers false.
    /// </summary>
    private static Entry? Find(Type type) => Entries.FirstOrDefault(entry => entry.Type == type);

    /// <summary>
    /// The path is the layer's prefix followed by the name. The new() constraint lets the factory
    /// build the pop-up, so a listed class must have a public constructor without parameters.
    /// </summary>
    private static Entry Of<T>(string name, bool holdsAttention = false) where T : PropertiesForPopUp, new() =>
        new(typeof(T), PopUpLayer.pathPopUpPrefab + name, () => new T(), holdsAttention);

    private sealed record Entry(Type Type, string Path, Func<Node> Build, bool HoldsAttention);
}
