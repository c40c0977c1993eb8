namespace Karvelon.Game.Services.Accounts;

/// <summary>
/// The device's and the advertiser's identifier. Both are drawn at random, so they say nothing about the machine,
/// and are kept apart from the profile, so a log-out leaves them be.
/// </summary>
public sealed class DeviceIdentity(DataFolder folder)
{
    public string ReturnDeviceID() => Recall("device-id").ToString("N");

    public string ReturnAdvertisingID() => Recall("advertiser-id").ToString("D");

    private Guid Recall(string name)
    {
        var fresh = Guid.NewGuid();
        try
        {
            if (File.Exists(folder[name]) && Guid.TryParse(File.ReadAllText(folder[name]), out var kept))
                return kept;
            File.WriteAllText(folder[name], fresh.ToString());
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            // One that lasts only for this launch will do.
        }

        return fresh;
    }
}
