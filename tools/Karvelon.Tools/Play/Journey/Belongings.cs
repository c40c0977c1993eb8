using Karvelon.Data;
using Karvelon.Data.Profile;

namespace Karvelon.Tools.Play.Journey;

/// <summary>What the bot reads off the profile to make up its mind.</summary>
public static class Belongings
{
    extension(DataController data)
    {
        /// <summary>The hero index of each member.</summary>
        public IEnumerable<int> Party() => data.player.currentHero.Where(hero => hero != Player.NoHero);

        public IEnumerable<SaveItem> Worn() => data.saveHero.SelectMany(hero => hero.equipItems).Where(item => !item.IsEmpty);

        /// <summary>The held equipment that may be sold or used up.</summary>
        public IEnumerable<SaveItem> Spares() =>
            data.Inventory.HeldEquipment.Where(item => item is { attachRune: false, lockInInventory: false });

        public int WearerOf(SaveItem item) => data.saveHero.FindIndex(hero => hero.equipItems.Contains(item));

        public bool IsFinished(SaveItem item) => item.Level >= data.Items.MaxLevelOf(item);

        /// <summary>What a piece will give once it is finished, by which two pieces for one slot compare.</summary>
        public int PromiseOf(SaveItem item) => data.Items.RowOf(item) is var row && row.Damage.IsEmpty ? row.Hp[^1] : row.Damage[^1];
    }
}
