/*
 * Lays out one portrait button for each entry of HeroKind.All and passes clicks on, without
 * changing the selection itself. The owner sets Chosen, decides what a click means, and calls Show
 * with the hero it settled on. Show reads the saved heroes afresh, so it has to run again after an
 * unlock or a change of look. Portraits are found by position and saves by kind.Index, so the two
 * must agree.
 */
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment;

/// <summary>The heroes' portraits side by side, named "Hero0" and "Hero1". A click only asks: the screen shows its choice.</summary>
public sealed class HeroPicker : Row
{
    private readonly Portrait[] portraits;

    public HeroPicker(float size = 56) : base("Heroes")
    {
        (Width, Gap) = (Length.Auto, 8);
        // The lambda reads Chosen at the moment of the click, so the handler may be assigned
        // later, and a null one ignores the click.
        portraits = [.. HeroKind.All.Select(kind => Add(new Portrait(kind, size) { Clicked = () => Chosen?.Invoke(kind.Index) }))];
    }

    public Action<int>? Chosen { get; set; }

    /// <summary>The red dot on a hero's portrait, hidden at first.</summary>
    public Badge WarningOf(int hero) => portraits[hero].Badge;

    public void Show(int currentHero)
    {
        foreach (var (index, portrait) in portraits.Index())
            portrait.Show(index == currentHero);
    }

    private sealed class Portrait : SoundForButtom
    {
        private readonly HeroKind kind;
        private readonly Image face;
        private readonly Image lockHeroObj;

        public Portrait(HeroKind kind, float size) : base($"Hero{kind.Index}")
        {
            this.kind = kind;
            (Size, Skin, Padding) = (new Vector2(size), Skins.Disc, 3);
            face = Add(new Image { Width = Length.Fill, Height = Length.Fill });
            lockHeroObj = Add(new Image(Icons.Glyph("lock"), size / 2) { Name = "Lock", Anchor = Anchor.Centre, Tint = Palette.Text });
        }

        public Badge Badge => field ??= Add(new Badge { Position = Vector2.Zero });

        /// <summary>
        /// A locked hero can still be the chosen one: it then gets the bright ring and face, with
        /// the lock on top.
        /// </summary>
        public void Show(bool chosen)
        {
            var hero = this.Data.saveHero[kind.Index];
            (face.Sprite, lockHeroObj.Active) = (kind.PortraitOf(hero), !hero.Unlock);
            (Tint, face.Tint) = chosen ? (Palette.Highlight, Color.White) : (Palette.Line, hero.Unlock ? Palette.Quiet : Palette.Line);
        }
    }
}
