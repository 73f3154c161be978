/*
 * Checks that saved values survive restarts, damaged files, failed writes and a second running
 * game. Each test works in a temporary folder. Play opens the folder as one run of the game and
 * closes it again, so consecutive calls stand for restarts, and a test can tamper with the files
 * in between. Tests that need saving to happen while the game is still open hold a StoreFile
 * themselves and wait for the result.
 */
namespace Quayside.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// A new instance per test case means a new folder, so no test sees another's files.
    /// </summary>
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
            // A number read as text gives the empty string and text read as a number gives 0, the
            // same answers as for a missing key.
            Assert.Equal((0, ""), (store.GetInt("name"), store.GetString("money")));
            Assert.Null(store.Notice);
        });
    }

    /// <summary>
    /// The cases are an empty file, JSON that is cut off, valid JSON that is not an object, and
    /// plain noise.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff\u0001noise")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damage)
    {
        Play(store => store.SetInt("money", 1));
        // The second run is needed so that a previous file exists. It holds 1 while the main file
        // holds 2, which is why 1 comes back after the damage.
        Play(store => store.SetInt("money", 2));
        File.WriteAllText(MainFile, damage);
        Play(store =>
        {
            Assert.Equal(1, store.GetInt("money"));
            Assert.Contains("damaged", store.Notice);
        });
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
        // The recovery lasts: the next start finds a good file and has nothing to report.
        Play(store => Assert.Equal((1, null), (store.GetInt("money"), store.Notice)));
    }

    [Fact]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_is_read()
    {
        File.WriteAllText(MainFile, "{\"money\": 7, \"name\": \"Пелко\"}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Play(store => Assert.Equal((7, "Пелко", null), (store.GetInt("money"), store.GetString("name"), store.Notice)));
        // The mark must not count as damage, so nothing may have been set aside.
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void Values_that_cannot_be_read_are_named_and_the_file_as_it_was_is_kept()
    {
        // One readable value among four that are not: a number too large for an int, a truth
        // value, a list and a null. The last key looks like a colour tag, to test how names are
        // displayed.
        const string Found = "{\"money\": 5, \"big\": 1e20, \"flag\": true, \"list\": [1], \"<color=red>x\": null}";
        File.WriteAllText(MainFile, Found);
        Play(store =>
        {
            Assert.Equal(5, store.GetInt("money"));
            Assert.Equal((string[])["big", "flag", "list", "<color=red>x"], store.Dropped!.Keys);
            Assert.Equal("store.json.kept-1", store.Dropped.KeptAs);
            using var menu = TestMenu.Start(store);
            // The escape character before the tag makes Markup show it as plain text, so a key
            // from the file cannot colour the message.
            Assert.True(menu.Shows(
                "These saved values could not be read and were left out: big, flag, list, \u001b<color=red>x. " +
                "The file as it was is kept as store.json.kept-1"));
        });
        Assert.Equal(Found, File.ReadAllText(MainFile + ".kept-1"));
        // The main file is rewritten without the dropped values, so the next start has nothing to
        // drop.
        Assert.DoesNotContain("big", File.ReadAllText(MainFile));
        Play(store => Assert.Null(store.Dropped));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_shown_in_the_game_until_it_can()
    {
        // The block ends before the folder is opened again below, since two open StoreFiles on one
        // folder are refused.
        using (StoreFile file = new(folder, new()))
        {
            var store = file.Store;
            // A folder under this name blocks the file that a save has to write, which makes
            // saving fail without touching the main file.
            Directory.CreateDirectory(MainFile + ".new");
            store.SetInt("money", 3);
            file.Keep();
            // The outcome of Keep arrives later, so the test polls for it, with a minute as the
            // limit.
            Assert.True(SpinWait.SpinUntil(() => store.SaveProblem is not null, TimeSpan.FromSeconds(60)));
            using (var level = TestLevel.Start(new() { Store = store }))
            {
                level.Step(2);
                Assert.True(level.Shows($"The game cannot be saved: {store.SaveProblem}"));
            }
            using (var menu = TestMenu.Start(store)) Assert.True(menu.Shows("The game cannot be saved: "));

            Directory.Delete(MainFile + ".new");
            store.SetInt("money", 4);
            file.Keep();
            // A later save that succeeds clears the problem by itself.
            Assert.True(SpinWait.SpinUntil(() => store.SaveProblem is null, TimeSpan.FromSeconds(60)));
        }
        Play(store => Assert.Equal(4, store.GetInt("money")));
    }

    [Theory]
    [InlineData(StoreFile.FileName)]
    [InlineData(StoreFile.PreviousFileName)]
    [InlineData(StoreFile.FileName + ".new")]
    [InlineData("lock")]
    public void A_folder_where_the_game_keeps_a_file_is_named_and_left_alone(string file)
    {
        // The inner folder gives the obstacle some content, so the last check would notice if it
        // had been emptied or replaced.
        Directory.CreateDirectory(Path.Combine(folder, file, "kept"));
        var refused = Assert.Throws<DataFolderException>(() => new StoreFile(folder, new()));
        Assert.Equal($"{Path.Combine(folder, file)} is a folder where the game keeps a file. Move it out of the way.", refused.Message);
        Assert.True(Directory.Exists(Path.Combine(folder, file, "kept")));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused() =>
        Play(_ => Assert.Contains("Another game", Assert.Throws<DataFolderException>(() => new StoreFile(folder, new())).Message));

    [Fact]
    public void The_last_change_reaches_the_disk_while_the_game_stands_still()
    {
        using StoreFile file = new(folder, new());
        // Seven saves are asked for in quick succession. Whichever of them get merged or skipped,
        // the last value has to arrive.
        for (int money = 1; money <= 7; money++)
        {
            file.Store.SetInt("money", money);
            file.Keep();
        }
        // The file is still open here, so the write cannot be owed to Dispose.
        Assert.True(SpinWait.SpinUntil(() => Written().Contains("\"money\": 7"), TimeSpan.FromSeconds(60)));

        string Written()
        {
            try
            {
                return File.ReadAllText(MainFile);
            }
            catch (FileNotFoundException)
            {
                // Until the first save lands there is no file, which counts as nothing written
                // yet.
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
            // Both menus share one store, so showing the notice must use it up within the same
            // run, not only after a restart.
            using (var menu = TestMenu.Start(store)) Assert.False(menu.Shows("damaged"));
        });
    }

    /// <summary>
    /// One run of the game on the test's folder. Leaving the method disposes the file, which writes
    /// the changes and frees the folder for the next run.
    /// </summary>
    void Play(Action<Store> play)
    {
        using StoreFile file = new(folder, new());
        play(file.Store);
    }
}
