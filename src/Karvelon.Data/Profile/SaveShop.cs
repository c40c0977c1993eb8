namespace Karvelon.Data.Profile;

/// <summary>What the player has bought in one shop tab.</summary>
public sealed class SaveShop
{
    public List<InfoShop> infoShop { get; set; } = [];

    /// <summary>One pack.</summary>
    public sealed class InfoShop
    {
        /// <summary>Never bought yet.</summary>
        public bool isFirstTime { get; set; } = true;

        /// <summary>A monthly pack that is still delivering.</summary>
        public bool bought { get; set; }

        /// <summary>The purchases left today, or a monthly pack's deliveries left.</summary>
        public int countBuy { get; set; }
    }
}
