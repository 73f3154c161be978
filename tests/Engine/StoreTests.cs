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
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_is_read()
    {
        File.WriteAllText(MainFile, "{\"money\": 7, \"name\": \"Пелко\"}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Play(store => Assert.Equal((7, "Пелко", null), (store.GetInt("money"), store.GetString("name"), store.Notice)));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused() =>
        Play(_ => Assert.Contains("Another game", Assert.Throws<DataFolderException>(() => new StoreFile(folder, new())).Message));

    [Fact]
    public void The_last_change_reaches_the_disk_while_the_game_stands_still()
    {
        using StoreFile file = new(folder, new());
        for (int money = 1; money <= 7; money++)
        {
            file.Store.SetInt("money", money);
            file.Keep();
        }
        Assert.True(SpinWait.SpinUntil(() => Written().Contains("\"money\": 7"), TimeSpan.FromSeconds(60)));

        string Written()
        {
            try
            {
                return File.ReadAllText(MainFile);
            }
            catch (FileNotFoundException)
            {
                return "";
            }
        }
    }

    [Fact]
    public void The_menu_tells_the_player_of_a_damaged_file_once()
    {
        File.WriteAllText(MainFile, "{\"money\": 2");
        Play(store =>
        {
            using (var menu = TestMenu.Start(store)) Assert.True(menu.Shows("The saved game was damaged"));
            using (var menu = TestMenu.Start(store)) Assert.False(menu.Shows("damaged"));
        });
    }

    void Play(Action<Store> play)
    {
        using StoreFile file = new(folder, new());
        play(file.Store);
    }
}
