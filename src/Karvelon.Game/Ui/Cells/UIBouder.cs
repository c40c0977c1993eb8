using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;

namespace Karvelon.Game.Ui;

/// <summary>The square cell that shows anything ownable: an icon in its rarity's frame, with an amount. Empty, it is a dark well.</summary>
public class UIBouder : SoundForButtom
{
    private static readonly Length IconShare = Length.Share(0.84f);
    private static readonly Length SignShare = Length.Share(0.6f);

    private Reward? awaited;

    public UIBouder(float size = 88) : base("Cell")
    {
        (Size, Skin) = (new Vector2(size), Skins.EmptyCell);
        Placeholder = Add(new Image { Anchor = Anchor.Centre, Width = SignShare, Height = SignShare, Tint = Palette.Line });
        bouderItem = Add(new Image { Width = Length.Fill, Height = Length.Fill, Active = false });
        iconItem = bouderItem.Add(new Image { Anchor = Anchor.Centre, Width = IconShare, Height = IconShare });
        var figures = Styles.Overlay with { Size = size < 80 ? 14 : 16 };
        Amount = bouderItem.Add(new Label(figures) { Anchor = Anchor.BottomRight, Margin = new(2, 0, 7, 3) });
    }

    /// <summary>Its place in its list.</summary>
    public int index { get; set; }

    /// <summary>The frame, which holds everything else: the cell looks empty while it is hidden.</summary>
    public Image bouderItem { get; }

    public Image iconItem { get; }

    public Label Amount { get; }

    /// <summary>A faint sign for the empty cell: a slot's outline, a plus, a lock.</summary>
    public Image Placeholder { get; }

    public bool IsFilled => bouderItem.Active;

    /// <summary>A bright ring round it.</summary>
    public bool IsChosen { get; set; }

    /// <summary>Darkened: not to be had, or not to be used here.</summary>
    public bool IsShaded { get; set; }

    /// <summary>Darkened under a green tick: claimed, or picked for a batch.</summary>
    public bool IsTicked { get; set; }

    /// <summary>A cell with nothing to do is only a picture: it neither lights up nor clicks, and the pointer goes through it.</summary>
    protected virtual bool Responds => Clicked is not null;

    protected sealed override bool CatchesPointer => Blocks && Responds;

    /// <summary>Shows a reward. A cell that is not yet in a scene shows it on joining one.</summary>
    public UIBouder Show(Reward reward)
    {
        if (IsAttached)
            Show(RewardLook.Of(reward, this.Data));
        else
            awaited = reward;
        return this;
    }

    public void Show(RewardLook look) => Show(look.Icon, look.Rarity, look.Amount);

    public void Show(string icon, COLORITEM rarity, Phrase? amount = null) =>
        (iconItem.Sprite, bouderItem.Sprite, Amount.Phrase, bouderItem.Active) = (icon, Icons.Frame(rarity), amount ?? "", true);

    public void Clear() => bouderItem.Active = false;

    /// <summary>A subclass that answers clicks here also says that it <see cref="Responds"/>.</summary>
    public virtual void BtnClickMe() { }

    protected override void OnAttached()
    {
        base.OnAttached();
        if (awaited is { } reward)
            Show(reward);
    }

    protected override void OnClick()
    {
        base.OnClick();
        BtnClickMe();
    }

    protected override void DrawOver(Painter painter)
    {
        var assets = Stage.Assets;
        if (IsFilled && (IsShaded || IsTicked))
            painter.Draw(assets.Sprite(bouderItem.Sprite!), Area, Ink.Silhouette(Palette.Night.Faded(0.62f)));
        if (IsFilled && IsTicked)
            painter.Draw(assets.Sprite("icons/glyphs/check"), Rect.Around(Area.Centre, Area.Size * 0.6f), Palette.Gain);
        if (IsChosen || (IsHovered && IsFilled))
            painter.Draw(assets.Sprite("ui/frames/chosen"), Area.Grown(Area.Size / 12), Color.White.Faded(IsChosen ? 1 : 0.4f));
    }
}
