using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Tests.Playfield.Board;

public class UnlockTypeTests
{
    [Theory]
    // Free and RV are returned as stored, whatever the count and the video settings.
    [InlineData(eCellUnlockType.Free, true, 5, 2, 4, eCellUnlockType.Free)]
    [InlineData(eCellUnlockType.RV, false, 5, 2, 0, eCellUnlockType.RV)]
    // Cash and Diamond turn into RV only for Level − RVOffset ≤ count < Level.
    [InlineData(eCellUnlockType.Cash, true, 5, 2, 2, eCellUnlockType.Cash)]
    [InlineData(eCellUnlockType.Cash, true, 5, 2, 3, eCellUnlockType.RV)]
    [InlineData(eCellUnlockType.Cash, true, 5, 2, 4, eCellUnlockType.RV)]
    [InlineData(eCellUnlockType.Cash, true, 5, 2, 5, eCellUnlockType.Cash)]
    [InlineData(eCellUnlockType.Diamond, true, 5, 2, 4, eCellUnlockType.RV)]
    [InlineData(eCellUnlockType.Diamond, true, 5, 2, 6, eCellUnlockType.Diamond)]
    // Without the video flag, or with an offset of 0, no count gives RV.
    [InlineData(eCellUnlockType.Cash, false, 5, 2, 4, eCellUnlockType.Cash)]
    [InlineData(eCellUnlockType.Diamond, false, 5, 2, 3, eCellUnlockType.Diamond)]
    [InlineData(eCellUnlockType.Cash, true, 5, 0, 4, eCellUnlockType.Cash)]
    [InlineData(eCellUnlockType.Cash, true, 5, 0, 5, eCellUnlockType.Cash)]
    // A stored value outside the kinds is Cash, with or without the video offer.
    [InlineData((eCellUnlockType)7, true, 5, 2, 4, eCellUnlockType.Cash)]
    [InlineData((eCellUnlockType)(-1), false, 0, 2, 0, eCellUnlockType.Cash)]
    public void Kind_depends_on_the_revealed_count(eCellUnlockType i_Stored, bool i_IsUseRV, int i_Level, int i_Offset, int i_Count, eCellUnlockType i_Expected)
    {
        var data = new CellUnlockData { UnlockType = i_Stored, IsUseRV = i_IsUseRV, Level = i_Level, RVOffset = i_Offset };

        Assert.Equal(i_Expected, data.GetUnlockType(i_Count));
    }

    [Fact]
    public void Video_offer_starts_two_reveals_early_by_default()
    {
        var data = new CellUnlockData { UnlockType = eCellUnlockType.Cash, IsUseRV = true, Level = 6 };

        Assert.Equal(eCellUnlockType.Cash, data.GetUnlockType(3));
        Assert.Equal(eCellUnlockType.RV, data.GetUnlockType(4));
    }
}
