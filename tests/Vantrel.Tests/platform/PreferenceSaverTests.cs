/*
 * Runs PreferenceSaver against a real folder on disk to check what survives restarts, damaged
 * files, bad values and a disk that will not take a save. Most tests plant or read files through
 * TemporaryFolder and play one or more launches through Launch, which opens a saver, changes its
 * store, flushes and closes. The folder and the toast list belong to the test instance, so they
 * carry over from one launch to the next as a player's disk would. Tests that need control over
 * frames call Open themselves and drive the saver with RunFrames.
 */
namespace Vantrel.Tests.Platform;

public sealed class PreferenceSaverTests : IDisposable
{
    private const string Backup = """{ "level": 7 }""";
    private const string Damaged = "*.damaged-*";
    private const string BadValueCopies = "*.bad-value-*";

    private readonly TemporaryFolder folder = new();
    private readonly List<string> toasts = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_the_save_before_is_the_backup()
    {
        // Holds quotes, a backslash, a raw line break, an accented letter and a character outside
        // the basic plane, each of which the save must escape or encode without loss.
        const string Awkward = "{\"Items\":[\"é\\\n😀\"]}";
        Launch(store => store.SetInt("level", int.MinValue));
        var first = folder[SaveFile.Name];
        Launch(store => store.SetString("list", Awkward));

        Launch(store => Assert.Equal((int.MinValue, Awkward), (store.GetInt("level"), store.GetString("list"))));
        // The third launch changes nothing and so must not save: had it done so, the second save
        // would now be the backup in place of the first.
        Assert.Equal(first, folder[SaveFile.BackupName]);
        Assert.Empty(toasts);
        // The save and its backup only, so no temporary file is left behind.
        Assert.Equal(2, folder.Read("*").Length);
    }

    [Fact]
    public void A_change_is_on_disk_within_a_second_but_never_half_of_a_frame()
    {
        using (var saver = Open())
        {
            saver.Store.SetInt("gold", 100);
            // The wait below comes after these frames without a Flush, so the write must follow
            // from the ended frames alone.
            RunFrames(saver, 30);
            Assert.True(Eventually(() => File.Exists(folder.PathOf(SaveFile.Name))));

            // The frame breaks off between the price and what it bought.
            saver.Store.SetInt("gold", 0);
        }

        // The zero was set after the last EndFrame, and closing the saver must not write it. The
        // last whole frame, with 100 gold, is what loads.
        Launch(store => Assert.Equal(100, store.GetInt("gold")));
    }

    /// <summary>
    /// Empty, zero-filled, cut short, followed by stray text, or valid JSON that is not an object:
    /// each case counts as damage to the whole file, even where a level of 9 could still be made
    /// out.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("""{ "level": 9, "gold": "12""")]
    [InlineData("""{ "level": 9 } trailing""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_and_the_backup_loaded(string damaged)
    {
        folder[SaveFile.Name] = damaged;
        folder[SaveFile.BackupName] = Backup;

        Launch(store => Assert.Equal(7, store.GetInt("level")));
        // A second launch shows that the first left a sound save: it loads level 7 again with no
        // further toast and no further damaged copy.
        Launch(store => Assert.Equal(7, store.GetInt("level")));

        Assert.Equal([PreferenceSaver.RestoredMessage], toasts);
        Assert.Equal([damaged], folder.Read(Damaged));
        Assert.Equal(Backup, folder[SaveFile.BackupName]);
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        // A copy from an earlier mishap already has a name of the damaged pattern. It must be
        // neither overwritten nor deleted by the new ones.
        folder["preferences.damaged-1.json"] = "older";
        folder[SaveFile.Name] = "save";
        folder[SaveFile.BackupName] = "backup";

        // A missing level reads as 0, so the two launches store 1 and then 2, and the third reads
        // 2. That proves saving works again after the loss.
        Launch(store => store.SetInt("level", store.GetInt("level") + 1));
        Launch(store => store.SetInt("level", store.GetInt("level") + 1));

        Launch(store => Assert.Equal(2, store.GetInt("level")));
        Assert.Equal([PreferenceSaver.LostMessage], toasts);
        Assert.Equal(["older", "save", "backup"], folder.Read(Damaged));
    }

    [Fact]
    public void A_file_damaged_during_play_does_not_become_the_backup()
    {
        folder[SaveFile.Name] = """{ "level": 8 }""";
        folder[SaveFile.BackupName] = Backup;

        Launch(store =>
        {
            // Overwrites the save while the saver is open, after its load was sound. The flush in
            // Launch must therefore look at the file again before it turns it into the backup.
            folder[SaveFile.Name] = "scribble";
            store.SetInt("level", 9);
        });

        Assert.Equal(Backup, folder[SaveFile.BackupName]);
        Assert.Equal(["scribble"], folder.Read(Damaged));
        Launch(store => Assert.Equal(9, store.GetInt("level")));
    }

    /// <summary>
    /// The first six cannot be read as an int (3000000000 is above int.MaxValue, and the escape is
    /// half a surrogate pair), so GetInt gives 0. The 99 is a sound int, and only the game's own
    /// limit of 6 shows it to be bad.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("1.5")]
    [InlineData("3000000000")]
    [InlineData("[1]")]
    [InlineData("\"three\"")]
    [InlineData("\"\\ud800\"")]
    [InlineData("99")]
    public void A_bad_value_costs_only_itself_and_one_copy_of_the_file_is_kept(string avatar)
    {
        var original = $$"""{ "level": 9, "avatar": {{avatar}} }""";
        folder[SaveFile.Name] = original;
        folder[SaveFile.BackupName] = Backup;

        for (var launch = 0; launch < 2; launch++)
        {
            Launch(store =>
            {
                if (store.GetInt("avatar") > 6)
                {
                    // Reached only by 99, and only on the first launch, because the 0 stored next
                    // is what the second launch reads.
                    store.ReportBadValue("avatar");
                    store.SetInt("avatar", 0);
                }

                Assert.Equal((9, 0), (store.GetInt("level"), store.GetInt("avatar")));
            });
        }

        Assert.Equal([original], folder.Read(BadValueCopies));
        // The save with the bad value must not push out the older backup, even where mending it
        // caused a new save.
        Assert.Equal(Backup, folder[SaveFile.BackupName]);
        Assert.Empty(toasts);
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_tried_again()
    {
        folder[SaveFile.Name] = Backup;

        // A folder in the temporary file's place stops even a user whom permissions do not.
        var obstacle = Directory.CreateDirectory(folder.PathOf(SaveFile.Name + ".tmp"));
        using var saver = Open();
        // Three failed saves, each with a flush and 60 frames after it, must raise one message
        // between them and leave the old save whole.
        for (var level = 8; level <= 10; level++)
        {
            saver.Store.SetInt("level", level);
            saver.Flush();
            RunFrames(saver, 60);
        }

        Assert.Equal([PreferenceSaver.CannotSaveMessage], toasts);
        Assert.Equal(Backup, folder[SaveFile.Name]);

        obstacle.Delete();
        // No frame or flush follows the removal of the obstacle, so the saver has to try again by
        // itself, and with the newest level.
        Assert.True(Eventually(() => folder[SaveFile.Name].Contains("10")));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        // Asking must not itself take the folder, or the constructor below would be refused.
        Assert.False(DataFolder.IsInUse(folder.Location));
        using (new DataFolder(folder.Location))
        {
            Assert.True(DataFolder.IsInUse(folder.Location));
            var refusal = Assert.Throws<DataFolderInUseException>(() => new DataFolder(folder.Location));
            Assert.Contains(folder.Location, refusal.Message);
        }

        Assert.False(DataFolder.IsInUse(folder.Location));
        new DataFolder(folder.Location).Dispose();
    }

    /// <summary>
    /// Polls because the write may finish after the frames that caused it. It returns as soon as
    /// the condition holds, and false after ten seconds.
    /// </summary>
    private static bool Eventually(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10));

    /// <summary>
    /// Ends frames back to back without sleeping, so it stands for a number of frames and not for
    /// time passed.
    /// </summary>
    private static void RunFrames(PreferenceSaver saver, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            saver.EndFrame();
        }
    }

    private PreferenceSaver Open() => new(folder.Location, toasts.Add);

    /// <summary>
    /// Plays one session from opening to closing. Flush comes before the saver is disposed, since
    /// disposing alone does not save changes of an unfinished frame. If the play throws, the flush
    /// is skipped but the saver is still closed.
    /// </summary>
    private void Launch(Action<PreferenceStore> play)
    {
        using var saver = Open();
        play(saver.Store);
        saver.Flush();
    }
}
