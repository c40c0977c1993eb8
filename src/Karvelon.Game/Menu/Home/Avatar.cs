using Karvelon.Data.Profile;
using Karvelon.Game.Combat.Heroes;

namespace Karvelon.Game.Menu.Home;

/// <summary>A player's picture in a gilded ring. Avatar n is the portrait of hero n.</summary>
public sealed class Avatar : Widget
{
    private static readonly Length PortraitShare = Length.Share(0.84f);

    private readonly Image portrait = new() { Anchor = Anchor.Centre, Width = PortraitShare, Height = PortraitShare };

    public Avatar(float size) : base("Avatar") => (Size, With) = (new Vector2(size), [portrait, new Image("hub/ring", size)]);

    public int Index
    {
        get;
        set
        {
            field = value;
            portrait.Sprite = HeroKind.All[value].PortraitOf(SaveHero.NoCostume);
        }
    }
}
