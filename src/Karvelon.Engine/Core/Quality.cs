namespace Karvelon.Engine.Core;

/// <summary>Trades particles, scenery layers and after-images for speed. It never changes play.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
}
