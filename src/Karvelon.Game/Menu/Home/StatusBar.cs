/*
 * Shows the player's stamina, gold and diamonds at the top right, as buttons that open the
 * matching shop tab. Awake subscribes to wallet and level events and fills the labels once; from
 * then on the events redraw them. The text of the stamina clock is the exception, as Update
 * rewrites it each frame while the clock is shown. OnDestroy takes the same four subscriptions
 * back.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Home;

/// <summary>Stamina, gold and diamonds, each leading to its tab of the shop. It stays over every panel.</summary>
public sealed class StatusBar : Row
{
    public StatusBar(IMenuNavigation go) : base("StatusBar")
    {
        (Anchor, Width, Height, Gap) = (Anchor.TopRight, Length.Auto, PanelFrame.BarHeight, 12);
        Margin = new Edges(Right: 24);
        With =
        [
            timeRegenStamina,
            Counter("Stamina", Icons.Stamina, staminaText, () => go.BtnShop(ShopTab.Stamina)),
            Counter("Gold", Icons.Gold, goldText, () => go.BtnShop(ShopTab.Gold)),
            Counter("Diamonds", Icons.Diamond, diamondText, () => go.BtnShop(ShopTab.Diamond)),
        ];
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the labels already exist when the
    /// counters take them in.
    /// </summary>
    public Label staminaText { get; } = Amount();

    public Label goldText { get; } = Amount();

    public Label diamondText { get; } = Amount();

    /// <summary>The time to the next point of stamina.</summary>
    public IconLabel timeRegenStamina { get; } = new(Icons.Glyph("clock"), Styles.Overlay, 16)
    {
        Size = new(88, 28),
        Gap = 0,
        Padding = new(8, 0),
        Skin = Skins.Inset,
    };

    public void DisplayStaminaText()
    {
        staminaText.Text = $"{this.Data.Wallet.GetStamina()}/{this.Data.Wallet.MaxStamina}";
        // Hides the clock when nothing is regenerating, which also stops Update from rewriting its
        // text.
        timeRegenStamina.Active = this.Data.Wallet.IsRegenerating;
    }

    public void DisplayCoinText() => goldText.Phrase = Figures.Amount(this.Data.Wallet.GetGold());

    public void DisplayDiamondText() => diamondText.SetNumber(this.Data.Wallet.GetDiamond());

    protected override void Awake()
    {
        var data = this.Data;
        data.Wallet.StaminaChanged += DisplayStaminaText;
        // Stamina is redrawn on account experience too, which picks up a changed MaxStamina
        // without waiting for StaminaChanged.
        data.Levels.AccountExpChanged += DisplayStaminaText;
        data.Wallet.GoldAdded += DisplayMoney;
        data.Wallet.DiamondAdded += DisplayMoney;
        DisplayStaminaText();
        DisplayMoney(0);
    }

    protected override void Update()
    {
        if (timeRegenStamina.Active)
            timeRegenStamina.Label.Text = DataParam.ConvertTime(this.Data.Wallet.timeouttemp, DataParam.MinutesFormat);
    }

    protected override void OnDestroy()
    {
        // A handler left on the wallet or levels would go on calling a destroyed bar, so each line
        // here must mirror one in Awake.
        var data = this.Data;
        data.Wallet.StaminaChanged -= DisplayStaminaText;
        data.Levels.AccountExpChanged -= DisplayStaminaText;
        data.Wallet.GoldAdded -= DisplayMoney;
        data.Wallet.DiamondAdded -= DisplayMoney;
    }

    private static Label Amount() => new(Styles.Strong) { Width = Length.Fill, Align = Anchor.Right };

    private static SoundForButtom Counter(string name, string icon, Label amount, Action clicked)
    {
        var plus = new Image(Icons.Glyph("plus"), 16) { Anchor = Anchor.Centre, Tint = ButtonLook.Primary.Ink };
        var plate = new Widget { Size = new(26), Skin = Skins.Plate, Tint = Palette.Highlight, With = [plus] };
        var row = new Row { Height = Length.Fill, Padding = new(6, 0), Gap = 8, With = [new Image(icon, 30), amount, plate] };
        return new SoundForButtom(name) { Size = new(172, 38), Skin = Skins.Field, Clicked = clicked, With = [row] };
    }

    /// <summary>
    /// Serves both GoldAdded and DiamondAdded. It ignores the change and reads both totals from the
    /// wallet, so a repeated event does no harm and Awake can pass 0 just to draw the labels.
    /// </summary>
    private void DisplayMoney(double change)
    {
        DisplayCoinText();
        DisplayDiamondText();
    }
}
