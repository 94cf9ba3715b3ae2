/*
 * Supplies the calculator's ready-made hands as ordered steps for a FanTest to run. FanTestPanel
 * walks All at start to bind one button per script, and a press sends the button's name back
 * through FanTest.press, which fetches the steps with TryGet and runs them in order: a mode step
 * sets spType, an enter step splits its string at '/' and clicks each tile. The mode lasts from
 * step to step and beyond the script, so each script that changes it ends by setting DOWN again.
 * The lookup is built from the same list, so one new entry serves both.
 */
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using static Mahjong.Calculator.FanTestStep;

namespace Mahjong.Calculator;

/// <summary>
/// The calculator's built-in test hands, one per button. A script that sets no mode enters its
/// tiles in whatever mode the user chose last. There is no button 43.
/// </summary>
public static class FanTestScripts
{
    /// <summary>
    /// Tile order matters, because the last standing tile is scored as the winning one: fxBtn77 and
    /// fxBtn78 hold the same tiles but end their standing tiles on w7 and w8. In a meld mode one
    /// token enters a whole meld: w3 under CHI takes w3, w4 and w5, and in fxBtn5 the first t2
    /// takes all four copies, so the other three add nothing. Every script opens with tiles, before
    /// it sets a mode: with PENG still chosen and a full pool, the first d of fxBtn1 makes a pung
    /// and the next two add nothing.
    /// </summary>
    public static readonly IReadOnlyList<FanTestScript> All =
    [
        new("fxBtn1", [Enter("d/d/d/n/n/n/x/x/x/p/p/p/w1/w1")]),
        new("fxBtn2", [Enter("z/z/z/f/f/f/m/m/m/w1/w1/w1/w2/w2")]),
        new("fxBtn3", [Enter("t2/t3/t3/t6/t6/t6/t8/t8/t8/f/f/f/t2/t2")]),
        new("fxBtn4", [Enter("t1/t1/t1/t2/t3/t4/t5/t6/t7/t8/t9/t9/t9/t9")]),
        new("fxBtn5", [Enter("t1/t1"), Mode(FanTest.MINGGANG), Enter("t2/t2/t2/t2"), Enter("t4/t4/t4/t4"), Mode(FanTest.ANGANG), Enter("w2/w2/w2/w2"), Enter("w4/w4/w4/w4"), Mode(FanTest.DOWN)]),
        new("fxBtn6", [Enter("t1/t1/t2/t2/t3/t3/t4/t4/t5/t5/t6/t6/t7/t7")]),
        new("fxBtn7", [Enter("w1/w9/b1/b9/t1/t9/d/n/x/p/z/f/m/m")]),
        new("fxBtn8", [Enter("w1/w1/w1/w9/w9/w9/t1/t1/t1/t9/t9/t9/b1/b1")]),
        new("fxBtn9", [Enter("d/d/d/n/n/n/x/x/x/p/p/t1/t1/t1")]),
        new("fxBtn10", [Enter("z/z/z/f/f/f/m/m/w1/w2/w3/t1/t2/t3")]),
        new("fxBtn11", [Enter("d/d/d/n/n/n/x/x/x/z/z/z/m/m")]),
        new("fxBtn12", [Enter("d/d/d/n/n/n/x/x/x/z/z/z/w1/w1")]),
        new("fxBtn13", [Enter("w1/w2/w3/w7/w8/w9/w1/w2/w3/w7/w8/w9/w5/w5")]),
        new("fxBtn14", [Enter("w1/w2/w3/w1/w2/w3/w1/w2/w3/t5/t5"), Mode(FanTest.CHI), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn15", [Enter("w1/w1/w1/w2/w2/w2/w3/w3/w3/w4/w4/w4/t6/t6")]),
        new("fxBtn16", [Enter("w2/w3/w4/w3/w4/w5/w4/w5/w6/t6/t6"), Mode(FanTest.CHI), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn17", [Enter("t6/t7/t8/b1/b1"), Mode(FanTest.MINGGANG), Enter("w1"), Enter("w2"), Mode(FanTest.ANGANG), Enter("t1"), Mode(FanTest.DOWN)]),
        new("fxBtn18", [Enter("w1/w1/w1/w9/w9/w9/d/d/d/n/n/n/t1/t1")]),
        new("fxBtn19", [Enter("w1/w1/w2/w2/w3/w3/w4/w4/w5/w5/w6/w6/t7/t7")]),
        new("fxBtn20", [Enter("d/n/x/p/z/f/m/w1/w4/w7/b2/b5/b8/t9")]),
        new("fxBtn21", [Enter("w2/w2/w2/w4/w4/w4/t6/t6/t6/b8/b8/b8/b2/b2")]),
        new("fxBtn22", [Enter("w1/w2/w3/w1/w2/w3/w4/w5/w6/w7/w8/w9/w1/w1")]),
        new("fxBtn23", [Enter("w1/w2/w3/w1/w2/w3/t7/t8/t9/b1/b1"), Mode(FanTest.CHI), Enter("w1/w2/w3"), Mode(FanTest.DOWN)]),
        new("fxBtn24", [Enter("w1/w1/w1/w2/w2/w2/w3/w3/w3/t7/t8/t9/b1/b1")]),
        new("fxBtn25", [Enter("w7/w8/w9/w7/w8/w9/t7/t8/t9/b7/b8/b9/t9/t9")]),
        new("fxBtn26", [Enter("w4/w5/w6/w4/w5/w6/t4/t5/t6/b4/b5/b6/t4/t4")]),
        new("fxBtn27", [Enter("w1/w2/w3/w1/w2/w3/t1/t2/t3/b1/b2/b3/t1/t1")]),
        new("fxBtn28", [Enter("w1/w2/w3/w4/w5/w6/w7/w8/w9/b1/b2/b3/t1/t1")]),
        new("fxBtn29", [Enter("w1/w2/w3/w7/w8/w9/t1/t2/t3/t7/t8/t9/b5/b5")]),
        new("fxBtn30", [Enter("t3/t4/t5/t4/t5/t6/t5/t6/t7/b1/b1/b1/b5/b5")]),
        new("fxBtn31", [Enter("t3/t4/t5/t4/t5/t6/t5/t6/t7/b5/b5/b5/w5/w5")]),
        new("fxBtn32", [Enter("t3/t3/t3/w3/w3/w3/b3/b3/b3/b5/b5/b5/w5/w5")]),
        new("fxBtn33", [Enter("t3/t3/t3/w3/w3/w3/b3/b3/b3/b5/b6/b7/w5/w5")]),
        new("fxBtn34", [Enter("t1/t4/t7/w2/w8/b3/b6/b9/d/n/x/p/z/f")]),
        new("fxBtn35", [Enter("t1/t4/t7/w2/w5/w8/b3/b6/b9/d/d/f/f/f")]),
        new("fxBtn36", [Enter("t6/t7/t8/w7/w8/w9/b7/b8/b9/b7/b7/b7/t9/t9")]),
        new("fxBtn37", [Enter("t1/t2/t3/w1/w2/w3/b2/b3/b4/b1/b1/b1/t2/t2")]),
        new("fxBtn38", [Enter("d/d/d/n/n/n/p/p/p/b1/b1/b1/t2/t2")]),
        new("fxBtn39", [Enter("t1/t2/t3/w4/w5/w6/b7/b8/b9/b1/b1/b1/t2/t2")]),
        new("fxBtn40", [Enter("t2/t2/t2/t4/t5/t6/b1/b1/b1/b2/b2/b2/m/m")]),
        new("fxBtn41", [Enter("t1/t2/t3/w1/w2/w3/b1/b2/b3/d/d/d/m/m")]),
        new("fxBtn42", [Enter("t1/t1/t1/w2/w2/w2/b3/b3/b3/d/d/d/m/m")]),
        new("fxBtn44", [Enter("t1/t1/t1/w2/w2/w2/b3/b3/b3/d/d/d/m/m")]),
        new("fxBtn45", [Enter("t1/t1/t1/w2/w2/w2/b3/b3/b3/d/d/d/m/m")]),
        new("fxBtn46", [Enter("t1/t1/t1/w2/w2/w2/b3/b3/b3/d/d/d/m/m")]),
        new("fxBtn47", [Enter("t1/t1/t1/w2/w2/w2/b3/b3/b3/d/d/d/m/m")]),
        new("fxBtn48", [Enter("t1/t1/t1/w2/w2/w2/m/m"), Mode(FanTest.ANGANG), Enter("w1"), Enter("w3"), Mode(FanTest.DOWN)]),
        new("fxBtn49", [Enter("t1/t1/t1/w2/w2/w2/m/m"), Mode(FanTest.PENG), Enter("w1"), Enter("w3"), Mode(FanTest.DOWN)]),
        new("fxBtn50", [Enter("t1/t1/t1/t2/t2/t2/m/m"), Mode(FanTest.PENG), Enter("t9"), Enter("t8"), Mode(FanTest.DOWN)]),
        new("fxBtn51", [Enter("t1/t2/t3/b2/b3/b4/m/m"), Mode(FanTest.CHI), Enter("w3"), Enter("w7"), Mode(FanTest.DOWN)]),
        new("fxBtn52", [Enter("t1/t2/t3/b2/b3/b4/m/m"), Mode(FanTest.CHI), Enter("w3"), Mode(FanTest.PENG), Enter("d"), Mode(FanTest.DOWN)]),
        new("fxBtn53", [Enter("m/m"), Mode(FanTest.CHI), Enter("w3"), Enter("t1"), Enter("b2"), Mode(FanTest.PENG), Enter("d"), Mode(FanTest.DOWN)]),
        new("fxBtn54", [Enter("w1/w1"), Mode(FanTest.CHI), Enter("w3"), Enter("t1"), Mode(FanTest.PENG), Enter("z"), Enter("f"), Mode(FanTest.DOWN)]),
        new("fxBtn55", [Enter("w1/w1"), Mode(FanTest.CHI), Enter("t1"), Enter("w1"), Mode(FanTest.PENG), Enter("t9"), Enter("b9"), Mode(FanTest.DOWN)]),
        new("fxBtn56", [Enter("t1/t1/t1/w2/w2/w2/b3/b3/b3/d/d/d/m/m"), Mode(FanTest.DOWN)]),
        new("fxBtn57", [Enter("b3/b3/b3/d/d/d/m/m"), Mode(FanTest.MINGGANG), Enter("t9"), Enter("w9"), Mode(FanTest.DOWN)]),
        new("fxBtn58", [Enter("b3/b3/b3/d/d/d/m/m"), Mode(FanTest.MINGGANG), Enter("t9"), Enter("w9"), Mode(FanTest.DOWN)]),
        new("fxBtn59", [Enter("b3/b3/b3/f/f/f/m/m"), Mode(FanTest.MINGGANG), Enter("t9"), Enter("w9"), Mode(FanTest.DOWN)]),
        new("fxBtn60", [Enter("b3/b3/b3/d/d/d/m/m"), Mode(FanTest.MINGGANG), Enter("t9"), Enter("w9"), Mode(FanTest.DOWN)]),
        new("fxBtn61", [Enter("b3/b4/b5/b7/b8/b9/m/m"), Mode(FanTest.MINGGANG), Enter("t9"), Enter("w9"), Mode(FanTest.DOWN)]),
        new("fxBtn62", [Enter("t1/t2/t3/w2/w3/w4/b3/b4/b5/d/d/d/m/m"), Mode(FanTest.DOWN)]),
        new("fxBtn63", [Enter("t1/t2/t3/w4/w5/w6/b2/b3/b4/t5/t6/t7/t9/t9"), Mode(FanTest.DOWN)]),
        new("fxBtn64", [Enter("t1/t2/t3/t1/t1/t1/b4/b5/b6/t5/t6/t7/t9/t9"), Mode(FanTest.DOWN)]),
        new("fxBtn65", [Enter("t1/t2/t3/t1/t1/t1/b1/b1/b1/t6/t7/t8/t9/t9"), Mode(FanTest.DOWN)]),
        new("fxBtn66", [Enter("t1/t2/t3/t1/t1/t1/b1/b1/b1/t6/t7/t8/t9/t9"), Mode(FanTest.DOWN)]),
        new("fxBtn67", [Enter("t1/t2/t3/b1/b1/t1/t6/t7/t8/w1/w1"), Mode(FanTest.ANGANG), Enter("t9"), Mode(FanTest.DOWN)]),
        new("fxBtn68", [Enter("t2/t3/t4/b2/b2/t2/t6/t7/t8/w2/w2"), Mode(FanTest.ANGANG), Enter("w3"), Mode(FanTest.DOWN)]),
        new("fxBtn69", [Enter("t1/t2/t3/t1/t2/t3/t6/t7/t8/w2/w2"), Mode(FanTest.ANGANG), Enter("w3"), Mode(FanTest.DOWN)]),
        new("fxBtn70", [Enter("t1/t2/t3/w1/w2/w3/t6/t7/t8/w2/w2"), Mode(FanTest.ANGANG), Enter("t9"), Mode(FanTest.DOWN)]),
        new("fxBtn71", [Enter("t1/t2/t3/t4/t5/t6/w6/w7/w8/w2/w2"), Mode(FanTest.ANGANG), Enter("t9"), Mode(FanTest.DOWN)]),
        new("fxBtn72", [Enter("t1/t2/t3/t7/t8/t9/w6/w7/w8/w2/w2"), Mode(FanTest.ANGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn73", [Enter("t1/t2/t3/t7/t8/t9/w6/w7/w8/w2/w2"), Mode(FanTest.ANGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn74", [Enter("t1/t2/t3/t7/t8/t9/w6/w7/w8/w2/w2"), Mode(FanTest.MINGGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn75", [Enter("t1/t2/t3/t7/t8/t9/w6/w7/w8/w2/w2"), Mode(FanTest.MINGGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn76", [Enter("t1/t2/t3/t7/t8/t9/w6/w7/w8/w2/w2"), Mode(FanTest.MINGGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn77", [Enter("t1/t2/t3/t7/t8/t9/w6/w6/w8/w9/w7"), Mode(FanTest.MINGGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn78", [Enter("t1/t2/t3/t7/t8/t9/w6/w6/w7/w9/w8"), Mode(FanTest.MINGGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn79", [Enter("t1/t2/t3/t7/t8/t9/w6/w7/w8/w8/w8"), Mode(FanTest.MINGGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn80", [Enter("t1/t2/t3/t7/t8/t9/w6/w7/w8/w8/w8"), Mode(FanTest.MINGGANG), Enter("w1"), Mode(FanTest.DOWN)]),
        new("fxBtn81", [Enter("t1/t2/t3/t7/t8/t9/w6/w7/w8/w8/w8"), Mode(FanTest.MINGGANG), Enter("w1"), Mode(FanTest.DOWN)]),
    ];

    /// <summary>
    /// Must stay below All: static field initialisers run in textual order, so above it All would
    /// still be null here and the type would fail to initialise, taking every built-in hand with
    /// it. The button name is the key, so names must be unique; scripts with equal tiles, such as
    /// fxBtn44 to fxBtn47, are told apart by name alone. Names compare by the default string
    /// equality, which is case-sensitive, so "fxbtn1" finds nothing. The values are the same step
    /// arrays that All's records hold, not copies, so a write to one would show in both.
    /// </summary>
    private static readonly FrozenDictionary<string, FanTestStep[]> ByButton = All.ToFrozenDictionary(s => s.Button, s => s.Steps);

    /// <summary>
    /// Finds the steps by one dictionary lookup rather than a scan of All. An unknown name is an
    /// ordinary answer, not an exception: "fxBtn43" gives false with steps null, and FanTest.press
    /// then returns false before touching the mode or the hand. A null name throws, since the
    /// dictionary takes no null key. On true the attribute tells the compiler that steps is not
    /// null, so callers need no further check. The array is the shared one, so callers must only
    /// read it: a changed element would alter that hand for each later press.
    /// </summary>
    public static bool TryGet(string button, [NotNullWhen(true)] out FanTestStep[]? steps) => ByButton.TryGetValue(button, out steps);
}
