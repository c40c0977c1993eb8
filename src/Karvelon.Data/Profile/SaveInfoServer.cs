using System.Text.Json.Serialization;

namespace Karvelon.Data.Profile;

/// <summary>The record that a backup posts to the server. It is not kept between launches.</summary>
public sealed class SaveInfoServer
{
    private const string Free = "free", Ads = "ads", Inapp = "inapp", Vip = "vip";

    public string? facebookId { get; set; }
    public string? googleId { get; set; }
    public string? appstoreId { get; set; }
    public string? deviceid { get; set; }
    public string? adsid { get; set; }
    public string? NameuserClient { get; set; }
    public double coinClient { get; set; }
    public double diamondClient { get; set; }
    public int userlevelClient { get; set; }
    public string? levelmapClient { get; set; }
    public int countvideoClient { get; set; }
    public double moneyinappClient { get; set; }

    /// <summary>How many interstitials have been shown.</summary>
    public int internumberClient { get; set; }
    public string typeUserClient { get; set; } = Free;
    public int sessionnumberClient { get; set; }
    public string? first_loginClient { get; set; }
    public string? last_loginClient { get; set; }

    /// <summary>The whole profile, as a save bundle.</summary>
    public string? jsondataClient { get; set; }
    public string? saveOnlyId { get; set; }

    /// <summary>A player who has bought a pack is spared interstitials.</summary>
    [JsonIgnore]
    public bool HasPaid => typeUserClient is Inapp or Vip;

    public void SetTypeAds()
    {
        if (typeUserClient == Free)
            typeUserClient = Ads;
    }

    public void SetTypeInapp() => typeUserClient = HasPaid ? Vip : Inapp;
}
