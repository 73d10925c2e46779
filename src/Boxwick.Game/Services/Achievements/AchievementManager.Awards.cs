/*
 * Binds each achievement and scroll to a parameterless method that passes a fixed key or number to
 * Award or AwardScroll, where the check for an earlier award, the saving and the popup happen. The
 * key strings must match those that AchievementKeys.All builds, such as "Level22D" + "Ach" + 3,
 * because RetrieveData gives only listed keys their starting value and Earn refuses a key that has
 * no value.
 */
namespace Boxwick.Game.Services.Achievements;

// One operation for each thing that can be earned or found. Calling one again does nothing.
public sealed partial class AchievementManager
{
    public void Level12DAchievement1() => Award("Level12DAch1");
    public void Level12DAchievement2() => Award("Level12DAch2");
    public void Level12DAchievement3() => Award("Level12DAch3");
    public void Level12DAchievement4() => Award("Level12DAch4");
    public void Level12DAchievement5() => Award("Level12DAch5");
    public void Level12DAchievement6() => Award("Level12DAch6");

    public void Level13DAchievement1() => Award("Level13DAch1");
    public void Level13DAchievement2() => Award("Level13DAch2");
    public void Level13DAchievement3() => Award("Level13DAch3");
    public void Level13DAchievement4() => Award("Level13DAch4");
    public void Level13DAchievement5() => Award("Level13DAch5");
    public void Level13DAchievement6() => Award("Level13DAch6");

    public void Level22DAchievement1() => Award("Level22DAch1");
    public void Level22DAchievement2() => Award("Level22DAch2");
    /// <summary>
    /// Saved and shown like the others, but its popup makes no sound; the same holds for
    /// Level23DAchievement3.
    /// </summary>
    public void Level22DAchievement3() => Award("Level22DAch3", playSound: false);
    public void Level22DAchievement4() => Award("Level22DAch4");
    public void Level22DAchievement5() => Award("Level22DAch5");
    public void Level22DAchievement6() => Award("Level22DAch6");

    public void Level23DAchievement1() => Award("Level23DAch1");
    public void Level23DAchievement2() => Award("Level23DAch2");
    public void Level23DAchievement3() => Award("Level23DAch3", playSound: false);
    public void Level23DAchievement4() => Award("Level23DAch4");
    public void Level23DAchievement5() => Award("Level23DAch5");
    public void Level23DAchievement6() => Award("Level23DAch6");

    /// <summary>
    /// Scroll numbers count from 1, and AwardScroll subtracts 1 to index AchievementKeys.Scrolls.
    /// </summary>
    public void Scroll1() => AwardScroll(1);
    public void Scroll2() => AwardScroll(2);
    public void Scroll3() => AwardScroll(3);
    public void Scroll4() => AwardScroll(4);
}
