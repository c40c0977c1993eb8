namespace Karvelon.Data.Rules;

/// <summary>One costume of one hero. Its text is the form that the player record keeps.</summary>
public readonly record struct CostumeId(int Hero, int Costume)
{
    public override string ToString() => $"{Hero}_{Costume}";
}
