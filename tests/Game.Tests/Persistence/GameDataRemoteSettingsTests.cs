/*
 * Checks how an object derived from GameDataRemoteSettingsBase fills its public fields from JSON.
 * Init runs the configuration step and lays the text over it, while SetJson applies text alone and
 * returns whether it was accepted.
 */
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Persistence;

public sealed class GameDataRemoteSettingsTests
{
    private sealed class Tuning : GameDataRemoteSettingsBase
    {
        public int Coins = 10;
        public string Title = "base";
        public List<int> Levels = [1];

        /// <summary>
        /// Differs from the field's initial 10, so a test can tell whether this step ran.
        /// </summary>
        protected override void FillFromConfig() => Coins = 50;
    }

    [Fact]
    public void Init_takes_the_configuration_then_the_fields_the_text_names()
    {
        var tuning = new Tuning();
        int changes = 0;
        tuning.Init("""{ "Title": "remote", "Levels": [3, 8], "Unknown": 1 }""", () => changes++);

        Assert.Equal(50, tuning.Coins);
        Assert.Equal("remote", tuning.Title);
        Assert.Equal([3, 8], tuning.Levels);
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// In the third case Coins is good and only Title has the wrong kind; Coins must still stay 10,
    /// so text is applied whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("{ \"Coins\": 7, ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"Coins\": 7, \"Title\": 5 }")]
    [InlineData("not json")]
    public void Malformed_text_changes_no_field(string i_Json)
    {
        var tuning = new Tuning();
        Assert.False(tuning.SetJson(i_Json));
        Assert.Equal(10, tuning.Coins);
        Assert.Equal("base", tuning.Title);
    }

    [Fact]
    public void The_object_writes_itself_back_indented_or_compact_and_reads_back_the_same()
    {
        var tuning = new Tuning { Coins = 3, Title = "x", Levels = [5] };
        string compact = tuning.ToJson(i_Indented: false);
        Assert.Equal("""{"Coins":3,"Title":"x","Levels":[5]}""", compact);
        Assert.Contains("\n", tuning.ToJson(), StringComparison.Ordinal);

        var copy = new Tuning();
        Assert.True(copy.SetJson(tuning.ToJson()));
        Assert.Equal(compact, copy.ToJson(i_Indented: false));
    }
}
