namespace Mahjong.Profile;

/// <summary>
/// The profile values and levels as a data record that tools can fill. The game itself takes its
/// levels from <see cref="UitlsData"/> and never reads one of these.
/// </summary>
public sealed class GameData
{
    public int myCoin = UitlsData.myCoin;
    public int mywinNum = UitlsData.mywinNum;
    public int myFailNum = UitlsData.myFailNum;
    public int mySex = UitlsData.mySex;
    public float bgMusicNum = UitlsData.bgMusicNum;
    public float soundEffectNum = UitlsData.soundEffectNum;
    public float cardSpeedNum = UitlsData.cardSpeedNum;
    public int levelId;
    public List<LevelInfo> levelInfos = [];

    /// <summary>The entry at index <paramref name="levelId"/>, or null outside the list.</summary>
    public LevelInfo? getLevelInfo(int levelId) =>
        levelId >= 0 && levelId < levelInfos.Count ? levelInfos[levelId] : null;
}
