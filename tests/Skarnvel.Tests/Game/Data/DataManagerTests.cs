/*
 * Tests the player's profile: how it is saved, loaded and mended, and how modes, campaigns, bikes
 * and daily rewards move on. A DataRig supplies the data manager, the player, a clock that tests
 * set by hand, the save's path and the log. Most persistence tests change the profile, save it,
 * restart the rig and read the result back; the failure tests spoil or block the save file in
 * between. Models fetched before a restart have to be fetched again after it.
 */
using System.Net;
using System.Net.Sockets;
using Skarnvel.Tests.Engine.Storage;
using static Verrow.CAMPAIGN_MODE_TYPE;

namespace Skarnvel.Tests.Game.Data;

public sealed class DataManagerTests : IDisposable
{
    /// <summary>Stands for a campaign's last level, however many its table holds.</summary>
    private const int LastLevel = int.MaxValue;

    private readonly DataRig rig = new();

    /// <summary>
    /// Asks the rig on each use, as Player does, so neither holds on to an object from before a
    /// Restart.
    /// </summary>
    private DataManager Data => rig.Data;

    private PlayerModel Player => rig.Player;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ANewProfileIsSavedAtOnceWithTheFirstOfEverythingOpen()
    {
        // No Save is called in this test, so finding the same name after the restart shows that
        // the first start wrote the profile itself.
        string name = Player.name;
        rig.Now += TimeSpan.FromMinutes(1);
        rig.Restart();

        Assert.Matches(@"^KV\d{5}$", name);
        Assert.Equal(name, Player.name);
        Assert.Equal([1], Data.GetBikeList.Where(bike => bike.Unlock).Select(bike => bike.ID));
        Assert.Equal([1], Data.GetGloveList.Where(glove => glove.Unlock).Select(glove => glove.ID));
        Assert.Equal([1], Data.GetListMode.Where(mode => mode.IsUnlock).Select(mode => mode.ID));
        Assert.Equal([1], Data.CurrentCampaign!.levels.Where(level => level.Unlock).Select(level => level.ID));
        Assert.Single(Data.GetMapList.SelectMany(map => map.Times), time => time.Unlock);
        Assert.Equal(0, Data.CurrentBike.CurLvPower);
    }

    [Fact]
    public void ProgressSurvivesARestartAndAModesChoicesDoNot()
    {
        // The assignment makes bike 3 current and passes 3 on. It must come first, because the
        // upgrade, the colour and the decal below go to the current bike.
        Data.UnlockBike(Player.currentBike = 3);
        Data.UpgradeBike(UPGRADE_TYPE.Brake);
        Data.CurrentBike.CurrentColorHex = "#123456";
        Data.UnlockDecal(4);
        Data.UnlockGlove(2);
        Data.GetMap(2)!.Times[1].Unlock = Data.GetWord(2)!.IsClaim = true;
        Data.GetDailyQuest(3)!.Type = DailyQuestType.Two_Way;
        // The campaign, theme and traffic chosen here are expected to fall back to 1, 0 and 50
        // after the restart, while a campaign's own curLev is progress and stays at 4.
        var career = Data.CurrentModeModel!;
        (career.curCampaign, career.curTheme, career.trafficDensity, career.campaigns[1].curLev) = (2, 3, 80, 4);
        var level = career.campaigns[1].levels[2];
        (level.Medal, level.FirstCompeleted, level.HighestScore) = (true, false, 900);
        Data.Save();
        rig.Restart();

        var bike = Data.CurrentBike;
        Assert.Equal((3, true, 1, "#123456"), (bike.ID, bike.Unlock, bike.CurLvBrake, bike.CurrentColorHex));
        Assert.True(Data.GetDecalSave(4)!.Unlock && Data.GetGlove(2)!.Unlock && Data.GetWord(2)!.IsClaim);
        // Decal 4 was opened while bike 3 was current, so the same decal on bike 1 must remain
        // locked.
        Assert.False(Data.GetBike(1)!.decal[3].Unlock);
        Assert.Equal([false, true, false], Data.GetTimeList(2)!.Select(time => time.Unlock));
        Assert.Equal(DailyQuestType.Two_Way, Data.GetDailyQuest(3)!.Type);
        career = Data.CurrentModeModel!;
        Assert.Equal((1, 0, 50f), (career.curCampaign, career.curTheme, career.trafficDensity));
        Assert.Equal(4, career.campaigns[1].curLev);
        level = career.campaigns[1].levels[2];
        Assert.Equal((true, false, 900), (level.Medal, level.FirstCompeleted, level.HighestScore));
    }

    [Fact]
    public void ASaveThatDisagreesWithTheTablesStillLoads()
    {
        (Player.currentBike, Player.currentGlove, Player.currentMode, Player.currentCash) = (99, 99, 99, 5);
        // No row has the id 99. Together with the two entries removed below, the save now has both
        // more and less than the tables.
        Player.listBike.Add(new BikeModelSave { ID = 99, Unlock = true });
        Player.listMode[0].listCampaign[0].CurLev = 99;
        Player.listMode[0].listCampaign.RemoveAt(3);
        Player.listMap!.RemoveAt(1);
        Data.Save(Player, error: null);
        rig.Restart();

        // Unknown choices fall back to 1 one by one, and the cash of 5 shows that the profile was
        // mended, not replaced by a new one.
        Assert.Equal((1, 1, 1, 5), (Player.currentBike, Player.currentGlove, Player.currentMode, Player.currentCash));
        Assert.Equal(1, Data.CurrentCampaign!.curLev);
        Assert.Null(Data.GetBikeSave(99));
        // This campaign was cut from the save, so its levels must come back with the table's
        // starting values.
        Assert.True(Data.CurrentModeModel!.campaigns[3].levels[0].FirstCompeleted);
    }

    [Fact]
    public void EachUnreadableSaveIsKeptUnderANameOfItsOwn()
    {
        // Both files are damaged, one by being empty. The second restart must not overwrite what
        // the first one set aside, and the names must sort in the order they were made.
        foreach (string text in new[] { "", "second" })
        {
            File.WriteAllText(rig.SavePath, text);
            rig.Restart();
        }

        Assert.Equal(["", "second"], Directory.GetFiles(rig.Folder, "*.damaged*").Order().Select(File.ReadAllText));
        Assert.NotNull(Data.Load<PlayerModel>());
    }

    [Fact]
    public void AFailedSaveLeavesTheOldProfileAndTheNextOneTriesAgain()
    {
        Player.currentGold = 9;
        using (OddEntries.Refusing(rig.SavePath, FileAccess.Write))
        {
            Data.Save();
        }

        Assert.Contains(rig.Logged, line => line.StartsWith("SAVE GAME ERROR: "));
        // Load reads the file again, so 0 is what is on disk, while the player in memory already
        // has 9.
        Assert.Equal(0, Data.Load<PlayerModel>()!.currentGold);

        Data.Save();
        Assert.Equal(9, Data.Load<PlayerModel>()!.currentGold);
    }

    [Fact]
    public void AFolderAtTheNameThatTemporariesOnceSharedStopsNoSave()
    {
        // A folder in this place makes it impossible to create a file with the same name, so
        // saving works only if temporaries are named otherwise.
        Directory.CreateDirectory(rig.SavePath + AtomicFile.TemporarySuffix);
        Player.currentGold = 9;
        Data.Save();
        Data.Save();

        Assert.DoesNotContain(rig.Logged, line => line.StartsWith("SAVE GAME ERROR: "));
        Assert.Equal(9, Data.Load<PlayerModel>()!.currentGold);
    }

    [Fact]
    public void FileFailuresAreLoggedThoughTheGameHasSwitchedItsLogOff()
    {
        // Switched off before either failure happens, so both lines asserted below must get past
        // the switch.
        Log.Enabled = false;
        File.WriteAllText(rig.SavePath, "damaged");

        Data.Load<PlayerModel>();
        using (OddEntries.Refusing(rig.SavePath, FileAccess.Write))
        {
            Data.Save();
        }

        Assert.Contains(rig.Logged, line => line.Contains(rig.SavePath + AtomicFile.SetAsideSuffix));
        Assert.Contains(rig.Logged, line => line.Contains($"'{rig.SavePath}' is denied"));
    }

    /// <summary>
    /// The hexadecimal codes are too large for an int constant, so unchecked is needed to wrap them
    /// to negative values.
    /// </summary>
    [Theory]
    [InlineData(28, 1)]
    [InlineData(unchecked((int)0x80070070), 1)]
    [InlineData(unchecked((int)0x80070027), 1)]
    [InlineData(13, 0)]
    public void OnlyAFullDiskRaisesTheAlarm(int resultCode, int alarms)
    {
        int raised = 0;
        Data.DiskFullAction += () => raised++;
        // Passes the failure in directly, with the code as the exception's HResult, so no disk has
        // to be filled.
        Data.ReportSaveFailure(new IOException("refused", resultCode));

        Assert.Equal(alarms, raised);
    }

    // Hours count from the midnight that began the day of the last start, which was at noon.
    [Theory]
    [InlineData(13, 23, 1, true, true)] // The same day.
    [InlineData(23, 25, 2, false, false)] // Past midnight, though not a whole day later.
    [InlineData(13, 100, 2, false, false)] // Days later the run goes on by one.
    [InlineData(null, 13, 1, false, true)] // Never claiming gives no further spin...
    [InlineData(null, 50, 1, false, false)] // ...until a new day.
    [InlineData(25, 26, 1, true, false)] // Claimed after midnight in the last run: not claimable again.
    [InlineData(13, -30, 1, true, true)] // The clock was set back.
    public void ANewDayBeginsAtMidnight(int? claimHour, int startHour, int day, bool claimed, bool allowancesUsed)
    {
        // Taken before the clock is moved, because both the claim and the next start are counted
        // from it.
        var midnight = rig.Now.Date;
        if (claimHour is { } hour)
        {
            (Player.dailyReward, Player.dailyRewardShow, Player.lastClaim) = (true, true, midnight.AddHours(hour));
        }

        (Player.isDailySpin, Player.adsCashFreeCount) = (true, 5);
        Data.Save();
        rig.Now = midnight.AddHours(startHour);
        rig.Restart();

        // For example, claimed at 23 and started at 25, which is one in the morning: day 2 begins,
        // and the claim and the allowances are cleared. Claimed at 25 and started at 26, the claim
        // belongs to the new day and stays, yet the allowances are cleared, since the last start
        // was the day before.
        Assert.Equal((day, claimed, claimed), (Player.dayLogin, Player.dailyReward, Player.dailyRewardShow));
        Assert.Equal((allowancesUsed, allowancesUsed), (Player.isDailySpin, Player.adsCashFreeCount > 0));
        Assert.Equal(rig.Now, Player.lastLogin);
    }

    [Fact]
    public void ACampaignOpensWithEveryEarlierLevelOpenAndEnoughMedals()
    {
        var liberty = Data.CurrentCampaign!.levels;
        // Opens all levels but the last and gives five medals, so at first the locked level is the
        // one thing in the way.
        liberty.ForEach(level => (level.Unlock, level.Medal) = (level != liberty[^1], level.ID <= 5));
        Assert.False(Data.CheckUnlockCampaign(DUST, 5));

        liberty[^1].Unlock = true;
        Assert.True(Data.CheckUnlockCampaign(DUST, 5));
        Assert.False(Data.CheckUnlockCampaign(DUST, 6));
        // No medals are asked for here, so it is the locked levels of an earlier campaign that
        // keep this one shut.
        Assert.False(Data.CheckUnlockCampaign(MIDNIGHT, 0));

        Data.UnlockAll();
        Assert.True(Data.CheckUnlockCampaign(ASPEN, 99));
    }

    [Theory]
    [InlineData(LIBERTY, 3, LIBERTY, LIBERTY, 4)]
    [InlineData(LIBERTY, LastLevel, DUST, DUST, 1)]
    [InlineData(ASPEN, LastLevel, NONE, ASPEN, LastLevel)]
    public void TheCareerMovesOnFromTheLevelJustRaced(
        CAMPAIGN_MODE_TYPE from, int raced, CAMPAIGN_MODE_TYPE answer, CAMPAIGN_MODE_TYPE campaign, int level)
    {
        Data.CurrentModeModel!.curCampaign = (int)from;
        // Attributes take constants only, so LastLevel is exchanged here for the real count. The
        // expected level is exchanged after the move, when CurrentCampaign may be another one.
        raced = raced == LastLevel ? Data.CurrentCampaign!.levels.Count : raced;
        Data.CurrentCampaign!.curLev = raced;

        Assert.Equal(answer, Data.GoToNextLvCamp(Data.CurrentCampaign.GetLevel(raced)));
        level = level == LastLevel ? Data.CurrentCampaign.levels.Count : level;
        Assert.Equal((campaign, level), (Data.CurrentCampaign.Mode, Data.CurrentCampaign.curLev));
    }

    [Fact]
    public void TheOlderCareerRunsThroughItsLevelsAndThenOpensTheNextMode()
    {
        var opened = new List<int>();
        Data.OnUnlockMode += opened.Add;
        Data.SetLevelData();
        Assert.Equal((2, 2), (Data.CurrentLevel!.ID, Data.HighestLevelUnlock!.ID));

        // Puts the player on the mode's last level, so that the next SetLevelData has to leave the
        // mode and open number 2.
        Player.currentLevel = Data.CurrentModeModel!.levels[^1].ID;
        Data.SetLevelData();
        Assert.Equal([2], opened);
        Assert.Equal((MODE_TYPE.TIME_TRIAL, true), (Data.CurrentLevel.Mode, Data.CurrentLevel.Unlock));
    }

    [Fact]
    public void BikesGoRoundAtBothEndsAndRandomPicksAreLockedOnes()
    {
        int last = Data.GetBikeList.Count;
        // One step past the last bike leads to the first, and one step back from the first leads
        // to the last.
        Assert.Equal((1, last, 5), (Data.GetBike(last, 1)!.ID, Data.GetBike(1, -1)!.ID, Data.GetBike(5)!.ID));

        Data.UnlockBike(8);
        // Three are asked for, but with bike 8 open just one locked bike of class A is left, so
        // the answer may be shorter than the request.
        Assert.Equal(9, Assert.Single(Data.RandomBike(BIKE_CLASS.A, 3)).ID);
        Data.UnlockAllBike();
        Assert.Null(Data.GetRandomBike());
    }

    [Fact]
    public async Task TheCountryComesFromTheLookupServiceAndAFailureIsOnlyLogged()
    {
        Finish(Data.StartRoutine(Data.DetectCountry()));
        Assert.Contains(rig.Logged, line => line.StartsWith("Get country error: "));

        using var server = new TcpListener(IPAddress.Loopback, 0);
        // Must run before LocalEndpoint is read: port 0 lets the system choose, and the real
        // number is known once the listener has started.
        server.Start();
        Data.countryLookupUrl = $"http://{server.LocalEndpoint}/";
        // The rig is not played again until Finish, so StartRoutine itself must get as far as
        // connecting, or the accept below would wait for ever.
        var lookup = Data.StartRoutine(Data.DetectCountry());
        using var caller = await server.AcceptSocketAsync();
        await caller.ReceiveAsync(new byte[4096]);
        caller.Send("HTTP/1.0 200 OK\r\n\r\n{\"ip\":\"127.0.0.1\",\"country\":\"NO\"}"u8);
        // The reply has no Content-Length, so under HTTP/1.0 its body ends when the sender closes.
        // Without this the lookup would go on waiting.
        caller.Shutdown(SocketShutdown.Send);
        Finish(lookup);
        Assert.Equal("NO", Player.country);

        // The lookup waits on a real socket, which the rig's clock outruns: the bound is in real seconds.
        void Finish(Routine routine)
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // Plays one physics step at a time and yields in between, which gives the socket's
            // work a chance to run.
            while (routine.IsRunning)
            {
                Assert.True(waited.Elapsed.TotalSeconds < 30, "The country's lookup never ended.");
                Thread.Yield();
                rig.Play(Time.PhysicsStep);
            }
        }
    }
}
