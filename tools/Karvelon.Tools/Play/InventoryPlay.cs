using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play.Journey;

namespace Karvelon.Tools.Play;

/// <summary>Short cuts to the inventory and its contents, for tests and screenshots.</summary>
public static class InventoryPlay
{
    extension(Playtest game)
    {
        public InventoryPanel Inventory => game.Menu.Panel<InventoryPanel>();

        /// <summary>Gives the player the first item of a kind and rarity; a weapon is for the given hero.</summary>
        public SaveItem Give(TYPEITEM type, COLORITEM rarity, int level = 0, int hero = 0)
        {
            var row = game.Data.Items.RowsOf(type, rarity).First(row => type != TYPEITEM.WEAPON || row.Class == hero);
            return game.Data.Items.CreateItem(type, level, row.indexInData);
        }

        /// <summary>Buys every slot and fills it with equipment of all sorts.</summary>
        public void FillInventory()
        {
            var data = game.Data;
            data.player.totalSlotItemInventory = Inventory.MaxSlots;
            while (!data.Inventory.CheckFullSlotItem())
            {
                var rows = data.Tables.Items((TYPEITEM)data.Random.Next((int)TYPEITEM.RUNE));
                var row = rows[data.Random.Next(rows.Length)];
                var item = data.Items.CreateItem(row.typeItem, data.Random.Next(row.Exp.Length), row.indexInData);
                (item.newItem, item.lockInInventory) = (data.Random.Next(30) == 0, data.Random.Next(8) == 0);
            }
        }

        /// <summary>The first shown cell that holds an item.</summary>
        public PropertiesForBouderDisplayItem CellOf(SaveItem item) =>
            game.Stage.Ui.Shown().OfType<PropertiesForBouderDisplayItem>().First(cell => cell.myItem == item);

        /// <summary>Presses an item in the open inventory, turning to its tab first unless it is worn.</summary>
        public void ClickItem(SaveItem item)
        {
            if (!item.selected)
                game.Click($"Tabs/{item.typeItem.Tab()}");

            game.Click(game.CellOf(item));
        }

        /// <summary>Presses one of the buttons on an item's information, turning to its wearer first.</summary>
        public void UseItem(SaveItem item, string button)
        {
            if (item.selected)
                game.Click($"Heroes/Hero{game.Data.WearerOf(item)}");
            game.ClickItem(item);
            game.Click($"ItemInfo/{button}");
        }

        /// <summary>An item's cell among the open workshop's candidates. Stones are shown there as copies of their stacks.</summary>
        public PropertiesForBouderDisplayItem CandidateCellOf(SaveItem item) =>
            game.Find<Widget>("Candidates").Descendants().OfType<PropertiesForBouderDisplayItem>()
                .First(cell => cell.Active && (item.typeItem.IsStacked() ? cell.myItem.Name == item.Name : cell.myItem == item));
    }
}
