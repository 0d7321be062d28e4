/*
 * Checks the everyday contract of the settings store: typed values, defaults, case-sensitive keys
 * and when the file is written. Tests set values on one store and read them through another on the
 * same folder, so a result has to pass through the file and not just memory. The BeforeReplace
 * hook, which runs once per save, serves as the save counter.
 */
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Storage;

namespace Homeroom.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    private SettingsStore Open() => new(folder.Path, log);

    [Fact]
    public void Values_survive_a_reopen_and_missing_keys_read_as_defaults()
    {
        var store = Open();
        Assert.False(store.HasKey("Cash"));
        Assert.Equal(0, store.GetInt("Cash"));
        Assert.Equal("", store.GetString("Reward_Claim_Datetime"));
        // A default given by the caller is returned for a missing key, and the read doesn't store
        // it.
        Assert.Equal(7, store.GetInt("Cash", 7));

        store.SetInt("Cash", 300);
        store.SetInt("Low", int.MinValue);
        store.SetInt("High", int.MaxValue);
        store.SetString("Reward_Claim_Datetime", "12/29/2026 22:15:00");
        store.SetString("Empty", "");
        // Quotes, a backslash, a line break, angle brackets and letters beyond ASCII must come
        // back unchanged from the JSON text.
        store.SetString("Text", "Zoë \"quoted\" \\ ünïcode 日本 <tag>\n");

        var reopened = Open();
        Assert.Equal(300, reopened.GetInt("Cash"));
        Assert.Equal(int.MinValue, reopened.GetInt("Low"));
        Assert.Equal(int.MaxValue, reopened.GetInt("High"));
        Assert.Equal("12/29/2026 22:15:00", reopened.GetString("Reward_Claim_Datetime"));
        Assert.True(reopened.HasKey("Empty"));
        // An empty string is a stored value and not a missing one, so the default is not used.
        Assert.Equal("", reopened.GetString("Empty", "missing"));
        Assert.Equal("Zoë \"quoted\" \\ ünïcode 日本 <tag>\n", reopened.GetString("Text"));
        Assert.Equal([SettingsFile.FileName], folder.Files());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        var store = Open();
        store.SetInt("Cash", 1);
        store.SetInt("cash", 2);
        // Asked here of the values in memory and again below of those read from the file, since
        // both lookups must respect case.
        Assert.False(store.HasKey("CASH"));

        var reopened = Open();
        Assert.Equal(1, reopened.GetInt("Cash"));
        Assert.Equal(2, reopened.GetInt("cash"));
        Assert.False(reopened.HasKey("CASH"));
    }

    [Fact]
    public void A_key_holds_one_type_and_setting_the_other_type_replaces_it()
    {
        var store = Open();
        store.SetInt("Hair", 3);
        store.SetString("Hair", "3");
        // The text "3" is not parsed as a number: an int read of a string key gives the default, 0
        // or the caller's -1.
        Assert.Equal(0, store.GetInt("Hair"));
        Assert.Equal(-1, store.GetInt("Hair", -1));

        var reopened = Open();
        Assert.Equal("3", reopened.GetString("Hair"));
        Assert.Equal(0, reopened.GetInt("Hair"));
        reopened.SetInt("Hair", 4);
        Assert.Equal("", reopened.GetString("Hair"));
        Assert.Equal(4, Open().GetInt("Hair"));
    }

    [Fact]
    public void Only_a_set_that_changes_a_value_writes_the_file()
    {
        var store = Open();
        var saves = 0;
        store.BeforeReplace = () => saves++;
        // Three of the five sets save: the first, because a missing key differs from a stored 0;
        // the third, because the type changes to string; and the last, because it changes back.
        // The second and fourth repeat what is there.
        store.SetInt("GameSound", 0);
        store.SetInt("GameSound", 0);
        store.SetString("GameSound", "0");
        store.SetString("GameSound", "0");
        store.SetInt("GameSound", 0);
        Assert.Equal(3, saves);
    }

    [Fact]
    public void Many_values_set_together_are_one_save()
    {
        var store = new SettingsStore(folder.Path, log);
        var saves = 0;
        store.BeforeReplace = () => saves++;

        // The call carries 2001 values of both types. K1999 is the last number and "Name" the last
        // entry, so reading them back shows the batch was written to its end.
        store.SetMany(Enumerable.Range(0, 2000).Select(i => KeyValuePair.Create($"K{i}", StoredValue.Of(i))).Append(KeyValuePair.Create("Name", StoredValue.Of("Ana"))));

        Assert.Equal(1, saves);
        var reopened = new SettingsStore(folder.Path, log);
        Assert.Equal(1999, reopened.GetInt("K1999"));
        Assert.Equal("Ana", reopened.GetString("Name"));
    }
}
