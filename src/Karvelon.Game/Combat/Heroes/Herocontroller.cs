namespace Karvelon.Game.Combat.Heroes;

/// <summary>What an enemy's attack does to a hero besides hurting it.</summary>
public enum Reaction
{
    Hit,
    Throw,
    Grab,
}

/// <summary>Which way a hit sends a hero that is already in the air.</summary>
public enum Knock
{
    Left = -1,
    Away = 0,
    Right = 1,
}

/// <summary>A hero on the field. It stands on its position, and faces right at a positive scale.</summary>
public abstract class Herocontroller(string name) : Node(name)
{
    /// <summary>The middle of the body: what to aim at.</summary>
    public Vector2 Centre => Position + new Vector2(0, 1.4f);

    public abstract void HeroCollision(Reaction typeCollision, Node other, Knock direction = Knock.Away);

    public abstract void SetHpHero(float damageEne);

    /// <summary>Prices one of this hero's hits, shows the number, and returns what the enemy loses.</summary>
    public abstract float MinusHpEne(DamageKind typeDamage, float def_Ene, Vector2 posShowText);
}
