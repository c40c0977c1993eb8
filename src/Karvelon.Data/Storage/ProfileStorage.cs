using Karvelon.Data.Profile;
using Karvelon.Data.Rules;

namespace Karvelon.Data.Storage;

/// <summary>Loads the profile from the store and saves it there. Each key is read by itself, so damage to one costs no other.</summary>
internal sealed class ProfileStorage(DataController data, ProfileSections sections)
{
    private const int StarterWeaponRow = 2;

    /// <summary>Whether the last load found a text that it could not take in, and set the store aside.</summary>
    public bool FoundDamage { get; private set; }

    /// <summary>
    /// Reads the stored texts side by side, since reading one touches nothing live and most of a launch's first reading is the
    /// serialiser readying itself for each record's type; then takes them in one after another, each against what came before it.
    /// </summary>
    public void LoadData()
    {
        ProfileDefaults.Apply(data);
        FoundDamage = false;
        var work = new SideBySide();
        var read = sections.All.Select(section => (section, Text: work.Add(Reading(data.Store.GetString(section.Key), section)))).ToList();
        work.Run();
        foreach (var (section, text) in read)
        {
            var intake = section.Accept(text());
            if (intake.TakeIn is null)
            {
                if (!FoundDamage)
                    data.Store.SetAside();
                FoundDamage = true;
                intake = section.TryRead(data.Store.GetBackupString(section.Key));
            }
            (intake.TakeIn ?? section.Reset).Invoke();

            // The calendar's defaults follow the account's level, which is only known now.
            if (section.Key == DataParam.PLAYER)
                data.Daily.AddNewDailyLogin();
        }
        if (FoundDamage)
            Reconcile();
        BeginSession();
    }

    // The store is read here, on the calling thread; only the parsing goes to the others.
    private static Func<Parsed> Reading(string text, ProfileSection section) => () => section.Parse(text);

    /// <summary>
    /// Writes the texts side by side, each from its own part of the profile, which nothing changes meanwhile: the first save of a
    /// launch is mostly the serialiser readying itself for each of their types, and it comes in the frame that shows the title.
    /// </summary>
    public void SaveData()
    {
        var work = new SideBySide();
        var texts = sections.All.Where(section => !section.IsCounter).Select(section => (section.Key, Text: work.Add(section.Write))).ToList();
        work.Run();
        foreach (var (key, text) in texts)
            data.Store.SetString(key, text());
        data.Store.Flush();
    }

    /// <summary>What follows every reading of the player record, from the store or from a backup.</summary>
    public void BeginSession()
    {
        var player = data.player;

        // A player record that fell back to its default says "first time" about a hero who is already armed.
        if (player.firstTimeItem && data.saveHero[0].equipItems[(int)TYPEITEM.WEAPON].IsEmpty)
        {
            data.Inventory.SelectItem(data.Items.CreateItem(TYPEITEM.WEAPON, 0, StarterWeaponRow), 0);
            data.Badges.CheckNewWeapon();
            data.Stats.CalculatePropertiesHero(0);
        }
        player.firstTimeItem = false;
        player.session++;
        player.showUnlockPopUp = UnlockNotice.None;
    }

    /// <summary>Records that fell back are older than the rest, so what two of them share is made to agree again.</summary>
    private void Reconcile()
    {
        if (data.saveHero[Levels.Gunner].Unlock != data.player.currentHero.Contains(Levels.Gunner))
            data.Levels.UnlockGunner();
        if (!data.Campaign.Progress(data.player.Selection).unlockLevel)
            data.player.Selection = default;
        foreach (var index in data.player.currentHero.Where(hero => hero != Player.NoHero))
            data.Stats.CalculatePropertiesHero(index);
    }
}
