/*
 * Checks how configuration records are read from JSON texts and written back, and what becomes of
 * texts that are missing or malformed. Most tests put a TestPackage with chosen texts in place,
 * each given as a path and its content, and then read the records through the manager's Instance.
 * The digit and pronunciation records are loaded by calling LoadJson on them, and the general
 * paths are built straight from parsed members. A package or game is held by a using declaration,
 * so the records must be read before the test method ends.
 */
namespace Pirou.Tests;

public class ConfigTests
{
    private const string CountConfig = "Configs/__number_count_config";

    /// <summary>
    /// Asks for the Instance anew on each use, so after FreeMemory it gives the manager that is
    /// then current and not one kept from before.
    /// </summary>
    private static ConfigManager_Pirou123_New Config => ConfigManager_Pirou123_New.Instance;

    [Fact]
    public void RecordsAreSharedAcrossScenesUntilTheManagerIsDropped()
    {
        // AnimDelay is needed even though it is empty: an entry without it is dropped, and index 0
        // below would then fail.
        using var package = new TestPackage((CountConfig, """[{ "NumOfNumbers": 3, "AnimDelay": {} }]"""));
        // The 42 is set only on the record in memory. Finding it later shows that the same record
        // is still served, and finding 0 shows that the text was read anew.
        Config.NumberCound_Data.PosDataList[0].SpecifiedDistance = 42;
        package.Game.Open(HeadlessGame.EmptyScene);
        // A second manager that enters the scene is destroyed within a frame, and the records of
        // the first one stay in use.
        SceneObject intruder = new SceneObject("Second", new ConfigManager_Pirou123_New()).Spawn();
        package.Game.Step();
        Assert.True(intruder.IsDestroyed);
        Assert.Equal(42, Config.NumberCound_Data.PosDataList[0].SpecifiedDistance);

        Config.FreeMemory();
        // Taken before the step and compared after it, to show that the new manager lives through
        // a frame and is not replaced again.
        ConfigManager_Pirou123_New fresh = Config;
        package.Game.Step();
        Assert.Same(fresh, Config);
        Assert.Equal(0, Config.NumberCound_Data.PosDataList[0].SpecifiedDistance);
    }

    [Fact]
    public void MissingAndMalformedTextsGiveNoneOrEmptyRecordsInSilence()
    {
        // An array where the sound record expects an object, an array that is cut off, and text
        // that is not JSON. VirusInNumber is not supplied at all.
        using var package = new TestPackage(("Configs/__sound_config", "[]"), (CountConfig, "[{"), ("Configs/RandomNumber", "nonsense"));
        Assert.Null(Config.SoundConfigData);
        Assert.Null(Config.RandomNumberCount_Data);
        Assert.Null(Config.VirusInNumberData);
        // Unlike the records above, this one exists with an empty list even when its text cannot
        // be parsed, so its callers need no null check here.
        Assert.Empty(Config.NumberCound_Data.PosDataList);
        Assert.Null(CConfigManager.Instance.PirouAppRuntimeAssetConfig);
        Assert.Empty(package.Game.Lines);
    }

    [Fact]
    public void LayoutEntriesNeedDelaysAndKeepOnlyKnownAnimations()
    {
        // The first entry has no AnimDelay and the second is not an object, so both are skipped.
        // The last one is kept with a null AnimDelay: the key has to be there, not a value.
        using var package = new TestPackage((CountConfig, """
            [{ "NumOfNumbers": 2, "Distance": 1 }, 7,
             { "NumOfNumbers": 3, "Distance": 12.5, "EffectScale": "(1.2, -2, 1, 9)", "DigitPos": { "tensDigit": "(1,2,3)", "other": 1 },
               "AnimDelay": { "Intro_Land": [0.2, 0.5], "EmptyState": [1], "Intro_Pronounce": 0.5 } },
             { "NumOfNumbers": 4, "AnimDelay": null, "NumberScalePercent": 0.8 }]
            """));
        List<NumberCountData.PositionData> entries = Config.NumberCound_Data.PosDataList;
        Assert.Equal([(3, 12.5f, 0), (4, 0, 0.8f)], entries.Select(entry => (entry.NumOfNumbers, entry.BaseDistance, entry.NumberScalePercent)));
        // The text holds four numbers; the fourth, 9, is ignored.
        Assert.Equal(new(1.2f, -2, 1), entries[0].EffectScaleV3);
        Assert.Equal(["tensDigit"], entries[0].DigitPosDic.Keys);
        // EmptyState is dropped as unknown. Intro_Pronounce is known but has a number instead of
        // an array, so it stays with an empty list.
        Assert.Contains("""{"Intro_Land":[0.2,0.5],"Intro_Pronounce":[]}""", Config.NumberCound_Data.SaveJson());
    }

    [Fact]
    public void PlacementRecordsAreReadUpToTheFirstBadValue()
    {
        using var package = new TestPackage(
            ("Configs/__NumberEffectLocalPosConfig", """{ "1": ["(1,2,3)", "(4,5,6)"], "2": 5, "one": [], "3": [] }"""),
            ("Configs/__number_count_matching_pos", """["(0,1.5,0)", "(2,3)", "(4,5,6)"]"""),
            ("Configs/__texture_size_config", """{ "seven": "(32.5,40)" }"""),
            ("Configs/__number_plus_virus_vacuum", "[3, 5]"),
            ("Configs/RandomNumber", """{ "number": [{ "rnd": ["1,2"] }, {}] }"""),
            ("Configs/VirusInNumber", """{ "two": [{ "x": -1, "y": 2, "scale": 0.5, "rotation": 90 }] }"""));

        // Key 2 stays with an empty list because its value is not an array. The key "one" is no
        // number and ends the reading, so the well-formed key 3 behind it is missing too.
        Assert.Equal("""{"1":["(1,2,3)","(4,5,6)"],"2":[]}""", ConfigJson.Write(Config.NumberEffectConfigData?.SaveJson()));
        // "(2,3)" lacks its third number, and the reading stops there without reaching "(4,5,6)".
        Assert.Equal([new(0, 1.5f, 0)], Config.NumberMatchingPos_Data.PosList);
        Assert.Equal(new(32.5f, 40), Config.TextureSize_Data.TextureSizeDic["seven"]);
        Assert.Equal([3, 5], Config.NumberVirusVacuum_Data.VirusVacuumList);
        Assert.Equal([["1,2"], []], Config.RandomNumberCount_Data?.number.Select(entry => entry.rnd));
        Assert.Equal([(-1, 2, 0.5f, 90)], Config.VirusInNumberData?.OnDigit(2).Select(virus => (virus.x, virus.y, virus.scale, virus.rotation)));
        Assert.Equal([LogLevel.Info, LogLevel.Error], package.Game.Lines.Select(line => line.Level));
        Assert.StartsWith("[SoundConfigData] Error with exception value = dataDic - Message = ", package.Game.Lines[0].Text);
    }

    [Fact]
    public void SoundNamesSkipAMissingKeyAndStopAtANull()
    {
        // Names are looked up by expected key. The number 5 becomes "5", the absent ZoomIn is
        // logged and passed over, and the null ZoomOut ends the reading, so SwipeMenu stays null
        // although the text has a value for it.
        using var package = new TestPackage(("Configs/__sound_config", """{ "EnterMenu": 5, "ZoomOut": null, "SwipeMenu": "Swipe" }"""));
        Assert.Equal(("5", null), (Config.SoundConfigData?.EnterMenu, Config.SoundConfigData?.SwipeMenu));
        Assert.Collection(
            package.Game.Lines,
            line => Assert.Equal(new(LogLevel.Error, "[SoundConfigData] Error: key ZoomIn not found!"), line),
            line => Assert.StartsWith("[SoundConfigData] Error with exception value = ZoomOut - message = ", line.Text));
    }

    [Fact]
    public void TheShippedSoundsAreAllReadAndAllRegistered()
    {
        using var game = new HeadlessGame();
        Parts.ConfiguredSounds().Spawn();
        game.Step();
        game.ExpectNoTrouble();

        SoundConfigData? sounds = Config.SoundConfigData;
        // Reflection takes in each public property, so a sound added to the record is checked
        // without a change here. For a list only the last name is looked up.
        Assert.All(typeof(SoundConfigData).GetProperties(), property =>
        {
            object? value = property.GetValue(sounds);
            Assert.True(AudioManager.Instance.DoExist(value is List<string> names ? names[^1] : value as string), property.Name);
        });
    }

    [Fact]
    public void GeneralPathsGoByTheirMembersNames()
    {
        const string Text = """{ "FONT_ASSET_PATH": "fonts", "PRACTICE_UI_CONFIG_PATH": "no", "DLC_CONFIG_PATH": 3, "ACTIVITY_TOPIC_LIST": "one" }""";
        var config = new CGeneralGameConfig(ConfigJson.Members(ConfigJson.Parse(Text)));
        // FONT_ASSET_PATH fills FONTS_ASSET_PATH, while PRACTICE_UI_CONFIG_PATH stays null
        // although the text has a key of just that name. The number 3 is turned into text.
        Assert.Equal(("fonts", null, "3"), (config.FONTS_ASSET_PATH, config.PRACTICE_UI_CONFIG_PATH, config.DLC_CONFIG_PATH));
        Assert.Equal([], config.ActivityTopicList);
        // A path that is null is left out of the written text, but an empty list is written.
        Assert.Equal("""{"FONT_ASSET_PATH":"fonts","DLC_CONFIG_PATH":"3","ACTIVITY_TOPIC_LIST":[]}""", ConfigJson.Write(config.SaveData()));
    }

    [Fact]
    public void TheDigitAndPronunciationRecordsReadTheirTexts()
    {
        using var package = new TestPackage(
            ("Configs/__number_digit_config", """{ "12": { "unitsDigit": "(1,2,3)", "tensDigit": "(4,5,6)", "boxCollider": "(2,3,9)" }, "7": 5 }"""),
            ("Configs/__number_count_Pronunciation", """["one", 2, "three"]"""));
        var digits = new NumberDigitConfig();
        digits.LoadJson();
        NumberDigitConfig.DigitData twelve = digits.NumberDigitInfoDic["12"];
        // Entry 12 has no hundreds digit, and its position falls back to zero.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(4, 5, 6), Vector3.Zero), (twelve.UnitsDigitPos, twelve.TensDigitPos, twelve.HundredsDigitPos));
        Assert.Equal([new(2, 3), Vector2.Zero], new[] { "12", "7" }.Select(key => digits.NumberDigitInfoDic[key].BoxCollider_2D));
        // The collider is read but not written, so saving a record and loading it again does not
        // bring the collider back.
        Assert.DoesNotContain("boxCollider", digits.SaveJson(), StringComparison.Ordinal);

        var pronunciations = new NumberPronunciationData();
        pronunciations.LoadJson();
        Assert.Equal(["one", "2", "three"], pronunciations.NumberPronunciationList);
    }
}
