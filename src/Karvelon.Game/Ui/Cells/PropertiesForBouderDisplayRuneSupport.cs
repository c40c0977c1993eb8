using Karvelon.Data.Profile;

namespace Karvelon.Game.Ui;

/// <summary>A cell that shows a rune support.</summary>
public class PropertiesForBouderDisplayRuneSupport(float size = 88) : UIBouder(size)
{
    public SaveRuneSupport myRuneSupport { get; set; } = new();

    protected override bool Responds => true;

    public virtual void ActiveMyRuneSupport() => Show(Icons.RuneSupport(myRuneSupport.indexInData), myRuneSupport.Color);

    public virtual void DisableMyRuneSupport() => Clear();

    /// <summary>Marks the cell as a place for the rune support that is selected.</summary>
    public virtual void ActiveReady() => IsChosen = true;

    public virtual void DisableReady() => IsChosen = false;
}
