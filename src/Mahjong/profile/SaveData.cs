using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Scoring;

namespace Mahjong.Profile;

/// <summary>
/// The player's profile: level, coins, counts, voice, the three sliders, the rules and the three opponents
/// now at the table. Each value is a property whose name is its key in the settings store; a write
/// goes to the store at once, and <see cref="save"/> makes the store persist. The profile loads
/// itself (or starts a new one from level 0) when its object is created.
/// </summary>
public sealed class SaveData(SettingsStore store) : Component
{
    /// <summary>A profile exists once this is non-zero; a new one is marked 1000.</summary>
    public const int ProfileMark = 1000;

    /// <summary>The value of a table aid switched on.</summary>
    public const int AidOn = 1;

    public int bendiInt { get; set { field = value; store.SetInt(nameof(bendiInt), value); } }

    /// <summary>The current level: one of the ladder's, or the one past its top once the last is passed.</summary>
    public int levelId { get; set { field = value; store.SetInt(nameof(levelId), value); } }

    public int myCoin { get; set { field = value; store.SetInt(nameof(myCoin), value); } }
    public int mywinNum { get; set { field = value; store.SetInt(nameof(mywinNum), value); } }
    public int myFailNum { get; set { field = value; store.SetInt(nameof(myFailNum), value); } }
    public int mySex { get; set { field = value; store.SetInt(nameof(mySex), value); } }
    public float bgMusicNum { get; set { field = value; store.SetFloat(nameof(bgMusicNum), value); } }
    public float soundEffectNum { get; set { field = value; store.SetFloat(nameof(soundEffectNum), value); } }
    public float cardSpeedNum { get; set { field = value; store.SetFloat(nameof(cardSpeedNum), value); } }

    /// <summary>The rules of the table: 0 the house rules (also what a missing or unknown value reads as), 1 the competition rules.</summary>
    public int rulesInt { get; set { field = value; store.SetInt(nameof(rulesInt), value); } }

    /// <summary>The rules <see cref="rulesInt"/> names; the table reads them as each hand is dealt.</summary>
    public RuleSet Rules
    {
        get => rulesInt == OfficialRules ? RuleSet.Official : RuleSet.House;
        set => rulesInt = value == RuleSet.Official ? OfficialRules : 0;
    }

    private const int OfficialRules = 1;

    /// <summary>听牌提示: the waits panel on hover, the ready marks and the waits strip (1 on, 0 off; on when never set).</summary>
    public int tingTip { get; set { field = value; store.SetInt(nameof(tingTip), value); } } = AidOn;

    /// <summary>出牌建议: the 提示 button that marks the discard the efficiency table ranks first (1 on, 0 off; on when never set).</summary>
    public int hintTip { get; set { field = value; store.SetInt(nameof(hintTip), value); } } = AidOn;

    public int rightPlayID { get; set { field = value; store.SetInt(nameof(rightPlayID), value); } }
    public string rightPlayName { get; set { field = value; store.SetString(nameof(rightPlayName), value); } } = "";
    public int rightPlayCoin { get; set { field = value; store.SetInt(nameof(rightPlayCoin), value); } }
    public int rightPlaySex { get; set { field = value; store.SetInt(nameof(rightPlaySex), value); } }
    public int rightPlaywinNum { get; set { field = value; store.SetInt(nameof(rightPlaywinNum), value); } }
    public int rightPlayFailNum { get; set { field = value; store.SetInt(nameof(rightPlayFailNum), value); } }
    public int rightPassConditions { get; set { field = value; store.SetInt(nameof(rightPassConditions), value); } }

    public int upPlayID { get; set { field = value; store.SetInt(nameof(upPlayID), value); } }
    public string upPlayName { get; set { field = value; store.SetString(nameof(upPlayName), value); } } = "";
    public int upPlayCoin { get; set { field = value; store.SetInt(nameof(upPlayCoin), value); } }
    public int upPlaySex { get; set { field = value; store.SetInt(nameof(upPlaySex), value); } }
    public int upPlaywinNum { get; set { field = value; store.SetInt(nameof(upPlaywinNum), value); } }
    public int upPlayFailNum { get; set { field = value; store.SetInt(nameof(upPlayFailNum), value); } }
    public int upPassConditions { get; set { field = value; store.SetInt(nameof(upPassConditions), value); } }

    public int leftPlayID { get; set { field = value; store.SetInt(nameof(leftPlayID), value); } }
    public string leftPlayName { get; set { field = value; store.SetString(nameof(leftPlayName), value); } } = "";
    public int leftPlayCoin { get; set { field = value; store.SetInt(nameof(leftPlayCoin), value); } }
    public int leftPlaySex { get; set { field = value; store.SetInt(nameof(leftPlaySex), value); } }
    public int leftPlaywinNum { get; set { field = value; store.SetInt(nameof(leftPlaywinNum), value); } }
    public int leftPlayFailNum { get; set { field = value; store.SetInt(nameof(leftPlayFailNum), value); } }
    public int leftPassConditions { get; set { field = value; store.SetInt(nameof(leftPassConditions), value); } }

    /// <summary>Makes the store persist everything written so far.</summary>
    public void save() => store.Save();

    /// <summary>
    /// Seats the opponents of the level now in <see cref="levelId"/> (raised just before by the
    /// settlement) and persists. Past the top of the ladder there is no level: nothing changes.
    /// </summary>
    public void PassLevel()
    {
        var level = UitlsData.getLevelInfos(levelId);
        if (level is null)
        {
            return;
        }
        Debuger.Log("--------PassLevel---------", levelId, rightPlayName);
        SeatOpponents(level);
        save();
    }

    protected override void Awake()
    {
        UitlsData.setLevelInfos();
        bendiInt = store.GetInt(nameof(bendiInt));
        if (bendiInt != 0)
        {
            Debuger.Log("------------------本地有文件----------bendiInt-----", bendiInt);
            Load();
        }
        else
        {
            Debuger.Log("------------------本地没有文件---------bendiInt------", bendiInt);
            StartNew();
        }
    }

    /// <summary>Missing, wrong-typed or unreadable values come back as 0, 0.0 or empty; nothing is repaired but the level.</summary>
    private void Load()
    {
        // A stored level beyond what play can reach would show as a nonsense level number
        // (the one after int.MaxValue is negative): it is taken as the nearest reachable one.
        levelId = Math.Clamp(store.GetInt(nameof(levelId)), 0, UitlsData.levelRows.Count);
        myCoin = store.GetInt(nameof(myCoin));
        mywinNum = store.GetInt(nameof(mywinNum));
        myFailNum = store.GetInt(nameof(myFailNum));
        mySex = store.GetInt(nameof(mySex));
        bgMusicNum = store.GetFloat(nameof(bgMusicNum));
        soundEffectNum = store.GetFloat(nameof(soundEffectNum));
        cardSpeedNum = store.GetFloat(nameof(cardSpeedNum));
        rulesInt = store.GetInt(nameof(rulesInt));
        // A profile from before the aids existed has neither key: they start on, as for a new player.
        tingTip = store.GetInt(nameof(tingTip), AidOn);
        hintTip = store.GetInt(nameof(hintTip), AidOn);
        rightPlayID = store.GetInt(nameof(rightPlayID));
        rightPlayName = store.GetString(nameof(rightPlayName));
        rightPlayCoin = store.GetInt(nameof(rightPlayCoin));
        rightPlaySex = store.GetInt(nameof(rightPlaySex));
        rightPlaywinNum = store.GetInt(nameof(rightPlaywinNum));
        rightPlayFailNum = store.GetInt(nameof(rightPlayFailNum));
        rightPassConditions = store.GetInt(nameof(rightPassConditions));
        upPlayID = store.GetInt(nameof(upPlayID));
        upPlayName = store.GetString(nameof(upPlayName));
        upPlayCoin = store.GetInt(nameof(upPlayCoin));
        upPlaySex = store.GetInt(nameof(upPlaySex));
        upPlaywinNum = store.GetInt(nameof(upPlaywinNum));
        upPlayFailNum = store.GetInt(nameof(upPlayFailNum));
        upPassConditions = store.GetInt(nameof(upPassConditions));
        leftPlayID = store.GetInt(nameof(leftPlayID));
        leftPlayName = store.GetString(nameof(leftPlayName));
        leftPlayCoin = store.GetInt(nameof(leftPlayCoin));
        leftPlaySex = store.GetInt(nameof(leftPlaySex));
        leftPlaywinNum = store.GetInt(nameof(leftPlaywinNum));
        leftPlayFailNum = store.GetInt(nameof(leftPlayFailNum));
        leftPassConditions = store.GetInt(nameof(leftPassConditions));
    }

    private void StartNew()
    {
        bendiInt = ProfileMark;
        var first = UitlsData.getLevelInfos(0)!;
        levelId = first.levelID;
        myCoin = UitlsData.myCoin;
        mywinNum = UitlsData.mywinNum;
        myFailNum = UitlsData.myFailNum;
        mySex = UitlsData.mySex;
        bgMusicNum = UitlsData.bgMusicNum;
        soundEffectNum = UitlsData.soundEffectNum;
        cardSpeedNum = UitlsData.cardSpeedNum;
        Rules = RuleSet.House;
        tingTip = AidOn;
        hintTip = AidOn;
        SeatOpponents(first);
        save();
    }

    /// <summary>The level's photo numbers are not kept; everything of the human stays.</summary>
    private void SeatOpponents(LevelInfo level)
    {
        rightPlayID = level.rightPlayID;
        rightPlayName = level.rightPlayName;
        rightPlayCoin = level.rightPlayCoin;
        rightPlaySex = level.rightPlaySex;
        rightPlaywinNum = level.rightPlaywinNum;
        rightPlayFailNum = level.rightPlayFailNum;
        rightPassConditions = level.rightPassConditions;
        upPlayID = level.upPlayID;
        upPlayName = level.upPlayName;
        upPlayCoin = level.upPlayCoin;
        upPlaySex = level.upPlaySex;
        upPlaywinNum = level.upPlaywinNum;
        upPlayFailNum = level.upPlayFailNum;
        upPassConditions = level.upPassConditions;
        leftPlayID = level.leftPlayID;
        leftPlayName = level.leftPlayName;
        leftPlayCoin = level.leftPlayCoin;
        leftPlaySex = level.leftPlaySex;
        leftPlaywinNum = level.leftPlaywinNum;
        leftPlayFailNum = level.leftPlayFailNum;
        leftPassConditions = level.leftPassConditions;
    }
}
