using System.Globalization;

namespace Mahjong.Profile;

/// <summary>
/// The level ladder built into the game and the values a new profile starts from. Each row holds,
/// for the opponents on the right, opposite and left in that order: a seat word (not read), then
/// id, name, sex, photo, coins, wins, losses and pass condition, all separated by "|".
/// </summary>
public static class UitlsData
{
    public const int myCoin = 10;
    public const int mywinNum = 0;
    public const int myFailNum = 0;
    public const int mySex = 0;

    /// <summary>The table music starts silent; the player raises it in the settings.</summary>
    public const float bgMusicNum = 0.0f;
    public const float soundEffectNum = 0.4f;
    public const float cardSpeedNum = 0.9f;

    // Level 4 seats 竹影 twice, the opposite one with the left seat's id 3: that is how the
    // level plays, so the row stays as it is.
    public static readonly IReadOnlyList<string> levelRows =
    [
        "right|1|青竹|0|0|10|0|0|1|up|2|白鹭|1|0|10|0|0|0|left|3|石桥|0|0|20|0|0|0",
        "right|1|松风|0|0|60|0|0|1|up|2|晚霞|1|0|60|0|0|0|left|3|秋水|0|0|60|0|0|0",
        "right|1|山月|0|0|100|0|0|1|up|2|海棠|0|0|100|0|0|0|left|3|柳絮|0|0|100|0|0|0",
        "right|1|雪松|0|0|150|0|0|1|up|2|寒梅|0|0|150|0|0|0|left|3|春雷|0|0|150|0|0|0",
        "right|1|云雀|1|0|250|0|0|1|left|3|竹影|0|0|250|0|0|0|left|3|竹影|0|0|250|0|0|0",
        "right|1|溪石|0|0|500|0|0|1|up|2|落英|1|0|500|0|0|0|left|3|晨钟|0|0|500|0|0|0",
        "right|1|暮鼓|0|0|750|0|0|1|up|2|兰舟|1|0|750|0|0|0|left|3|芦花|0|0|750|0|0|0",
        "right|1|铁砚|0|0|1000|0|0|1|up|2|银杏|1|0|1000|0|0|0|left|3|墨池|0|0|1000|0|0|0",
        "right|1|桐叶|1|0|1200|0|0|1|up|2|飞泉|0|0|1200|0|0|0|left|3|古渡|0|0|1200|0|0|0",
        "right|1|星河|0|0|1500|0|0|1|up|2|翠屏|1|0|1500|0|0|0|left|3|霜林|0|0|1500|0|0|0",
        "right|1|孤帆|0|0|2000|0|0|1|up|2|野鹤|0|0|2000|0|0|0|left|3|棋亭|1|0|2000|0|0|0",
        "right|1|江枫|0|0|3000|0|0|1|up|2|梧桐|0|0|3000|0|0|0|left|3|渔舟|0|0|3000|0|0|0",
        "right|1|苍岩|0|0|4000|0|0|1|up|2|晴川|1|0|4000|0|0|0|left|3|碧湖|0|0|4000|0|0|0",
        "right|1|沙鸥|0|0|5000|0|0|1|up|2|红叶|0|0|5000|0|0|0|left|3|金沙|1|0|5000|0|0|0",
        "right|1|烟波|1|0|6000|0|0|1|up|2|玉笛|1|0|6000|0|0|0|left|3|莲塘|0|0|6000|0|0|0",
        "right|1|长亭|1|0|10000|0|0|1|up|2|素琴|0|0|10000|0|0|0|left|3|幽兰|1|0|10000|0|0|0",
        "right|1|天涯|0|0|2000000|0|0|1|up|2|明月|1|0|200000|0|0|0|left|3|清泉|0|0|200000|0|0|0",
    ];

    // Every new scene's profile appends the table again, and headless games may be built on
    // several threads at once (tests, simulations): the list is only touched under the lock.
    private static readonly List<LevelInfo> levelInfoList = [];
    private static readonly Lock levelInfoLock = new();

    /// <summary>Appends the 17 levels, numbered by row; a second run appends a second copy,
    /// which lookups never reach.</summary>
    public static void setLevelInfos()
    {
        var levels = levelRows.Select(ParseLevel).ToList();
        lock (levelInfoLock)
        {
            levelInfoList.AddRange(levels);
        }
    }

    /// <summary>The first level numbered <paramref name="levelid"/>, or null (past the top of the ladder, below 0).</summary>
    public static LevelInfo? getLevelInfos(int levelid)
    {
        lock (levelInfoLock)
        {
            return levelInfoList.Find(level => level.levelID == levelid);
        }
    }

    /// <summary>Reads one row; only the position of a field decides what it fills.</summary>
    internal static LevelInfo ParseLevel(string row, int levelID)
    {
        var fields = new RowReader(row);
        // Initialisers run in the order written, which is the order of the fields in the row.
        return new LevelInfo
        {
            levelID = levelID,
            rightPlayID = fields.Seat(),
            rightPlayName = fields.Text(),
            rightPlaySex = fields.Number(),
            rightPlayPhoto = fields.Number(),
            rightPlayCoin = fields.Number(),
            rightPlaywinNum = fields.Number(),
            rightPlayFailNum = fields.Number(),
            rightPassConditions = fields.Number(),
            upPlayID = fields.Seat(),
            upPlayName = fields.Text(),
            upPlaySex = fields.Number(),
            upPlayPhoto = fields.Number(),
            upPlayCoin = fields.Number(),
            upPlaywinNum = fields.Number(),
            upPlayFailNum = fields.Number(),
            upPassConditions = fields.Number(),
            leftPlayID = fields.Seat(),
            leftPlayName = fields.Text(),
            leftPlaySex = fields.Number(),
            leftPlayPhoto = fields.Number(),
            leftPlayCoin = fields.Number(),
            leftPlaywinNum = fields.Number(),
            leftPlayFailNum = fields.Number(),
            leftPassConditions = fields.Number(),
        };
    }

    private sealed class RowReader(string row)
    {
        private readonly string[] fields = row.Split('|');
        private int next;

        /// <summary>Skips the seat word and reads the seat id after it.</summary>
        public int Seat()
        {
            next++;
            return Number();
        }

        public string Text() => fields[next++];

        /// <summary>Numbers are written as decimals and cut down to whole numbers.</summary>
        public int Number() => (int)double.Parse(fields[next++], NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
