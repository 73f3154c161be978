namespace Quayside.Tests;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quayside").FullName;

    string MainFile => Path.Combine(folder, StoreFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_the_wrong_type_reads_as_absent()
    {
        Play(store => store.SetInt("money", -5));
        Play(store => store.SetString("name", "Пелко \"\n"));
        Play(store =>
        {
            Assert.Equal((-5, "Пелко \"\n"), (store.GetInt("money"), store.GetString("name")));
            Assert.Equal((0, ""), (store.GetInt("name"), store.GetString("money")));
            Assert.Null(store.Notice);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff\u0001noise")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damage)
    {
        Play(store => store.SetInt("money", 1));
        Play(store => store.SetInt("money", 2));
        File.WriteAllText(MainFile, damage);
        Play(store =>
        {
            Assert.Equal(1, store.GetInt("money"));
            Assert.Contains("damaged", store.Notice);
        });
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
        Play(store => Assert.Equal((1, null), (store.GetInt("money"), store.Notice)));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused() =>
        Play(_ => Assert.Contains("Another game", Assert.Throws<DataFolderException>(() => new StoreFile(folder, new())).Message));

    [Fact]
    public void A_change_reaches_the_disk_while_the_game_runs()
    {
        using StoreFile file = new(folder, new());
        file.Store.SetInt("money", 7);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                file.WriteIfDue();
                return File.Exists(MainFile);
            },
            TimeSpan.FromSeconds(60)));
        Assert.Contains("\"money\": 7", File.ReadAllText(MainFile));
    }

    void Play(Action<Store> play)
    {
        using StoreFile file = new(folder, new());
        play(file.Store);
    }
}
