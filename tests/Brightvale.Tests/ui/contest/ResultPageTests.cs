/*
 * Plays the contest from joining through judging to the paid reward, and checks what the result
 * page shows and changes on the way. xUnit makes a new instance of the class for each case, so
 * each one starts with its own ContestGame and follows the path join, judge, open the result,
 * collect, as far as its check needs. The income handed to Judge decides the rank, so a case picks
 * its rank by picking an income. Player data lives in statics, which is why the class sits in the
 * "Statics" collection, whose tests do not run side by side, and resets them after each case.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.UI;
using static Brightvale.Tests.UI.ContestGame;

namespace Brightvale.Tests.UI;

/// <summary>The judged result: rank, badge, history, unlocking the next magazine and collecting the reward.</summary>
[Collection("Statics")]
public sealed class ResultPageTests : IDisposable
{
    private readonly ContestGame game = new();

    public void Dispose() => GameStatics.ResetAll();

    /// <summary>Magazine 0: row k is 74510 − 500 k from row 1 on; reaching row r but not row r − 1 ranks r.</summary>
    private static string IncomeForRank(int rank) => (74510 - 500 * rank).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A rank from 1 to 3 takes its medal badge whatever the history: old rank 2 and new rank 3 is
    /// a drop, yet it shows Third. Otherwise the old rank decides: 60 to 50 is a rise, 40 to 50 a
    /// fall, and an equal or missing old rank gives Mask. An old rank of -1 stands for none and
    /// reads "--".
    /// </summary>
    [Theory]
    [InlineData(-1, 50, "--", ContestScreenPictures.Mask)]
    [InlineData(50, 50, "50", ContestScreenPictures.Mask)]
    [InlineData(60, 50, "60", ContestScreenPictures.Rise)]
    [InlineData(40, 50, "40", ContestScreenPictures.Fall)]
    [InlineData(-1, 1, "--", ContestScreenPictures.First)]
    [InlineData(-1, 2, "--", ContestScreenPictures.Second)]
    [InlineData(2, 3, "2", ContestScreenPictures.Third)]
    [InlineData(-1, 150, "--", ContestScreenPictures.Mask)]
    public void The_badge_and_the_last_ranking_follow_the_rank_history(int old, int rank, string last, string badge)
    {
        ContestGame.Player.MagazineRanks[0] = old;
        game.JoinByGold();
        // The formula would give 74510 - 75000 = -490 for rank 150, so that case hands in an
        // income of "0" instead.
        game.Judge(rank == 150 ? "0" : IncomeForRank(rank));
        Assert.Equal(rank, ContestGame.Player.MagazineRanks[0]);
        Assert.Equal(last, game.Driver.TextOf(LastRank));
        Assert.Equal(badge, game.Driver.SpriteOf(Badge));
        string digits = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The rank is drawn with up to three digit images, filled from the left. Rank 50 puts 5 in
        // rank0 and 0 in rank1, and rank2 must be inactive.
        for (int j = 0; j < 3; j++)
        {
            SceneObject image = game.Driver.Find(Frame + "/rank" + j);
            Assert.Equal(j < digits.Length, image.ActiveSelf);
            if (j < digits.Length) Assert.Equal(ContestScreenPictures.Digit(digits[j] - '0'), image.GetComponent<Image>()!.Sprite!.Name);
        }
    }

    /// <summary>
    /// The unlock belongs to judging and the popup to opening the result, so the state is checked
    /// before the result button is clicked.
    /// </summary>
    [Fact]
    public void Rank_1_unlocks_the_next_magazine_at_judging_and_its_popup_holds_the_collect_buttons()
    {
        game.JoinByGold();
        game.Judge("75000");
        Assert.Equal(1, ContestGame.Player.MagazineStates[1]);
        Assert.Equal("150000", game.Contest.Reward);
        game.Driver.Click(ResultButton);
        Assert.False(game.Driver.IsShown(CollectButton));
        Assert.True(game.Host.RunUntil(() => game.Driver.IsShown(Popup), 3));
        // Three more seconds with the popup open show that waiting alone does not bring the
        // collect button; only the popup's OK does.
        game.Run(3);
        Assert.False(game.Driver.IsShown(CollectButton));
        game.Driver.Click(PopupOk);
        Assert.True(game.Host.RunUntil(() => game.Driver.IsShown(CollectButton) && game.Driver.IsShown(DoubleButton), 1));
    }

    [Theory]
    [InlineData(1, "Magazine 0: rank 1")]
    [InlineData(50, "Magazine 0: rank 50")]
    public void The_new_magazine_step_logs_the_rank_it_reads(int rank, string line)
    {
        var log = new MemoryLogSink();
        game.JoinByGold();
        game.Judge(IncomeForRank(rank));
        // The sink is set after judging, so it holds only what is logged from the click on the
        // result button onwards.
        Log.SetSink(log);

        game.Driver.Click(ResultButton);
        Assert.True(game.Host.RunUntil(() => log.Contains("Magazine "), 3), "the new-magazine step logged nothing");

        // Comparing the whole filtered list, not just looking for the line, also fails the test if
        // a second "Magazine " line is logged.
        Assert.Equal([line], log.Lines.Select(l => l.Message).Where(m => m.StartsWith("Magazine ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A negative magazine means: join magazine 0 but reach only rank 2. The other rows are judged
    /// with the first row of their ladder, so there it is the missing or already unlocked next
    /// magazine that keeps the popup away.
    /// </summary>
    public static TheoryData<string, int, int[]> NoPopup => new()
    {
        { "last magazine", 8, [] },
        { "next already unlocked", 0, [1] },
        { "rank 2", -1, [] },
    };

    [Theory]
    [MemberData(nameof(NoPopup))]
    public void No_popup_shows_when_nothing_new_is_unlocked(string why, int magazine, int[] unlocked)
    {
        Assert.NotNull(why);
        foreach (int m in unlocked) ContestGame.Player.MagazineStates[m] = 1;
        int joined = Math.Max(0, magazine);
        ContestGame.Player.JoinedMagazine = joined;
        // The spread makes a new array. Holding on to the player's own array would compare it with
        // itself and pass whatever judging wrote.
        int[] before = [.. ContestGame.Player.MagazineStates];
        game.JoinByGold();
        game.Judge(magazine < 0 ? IncomeForRank(2) : MagazineLadder.Of(joined)[0]);
        Assert.Equal(before, ContestGame.Player.MagazineStates);
        game.OpenResult();
        Assert.False(game.Driver.IsShown(Popup));
    }

    /// <summary>
    /// Joining with "1000" and being judged on "0" gives a reward of 20. Gold reads exactly 20
    /// afterwards, so the balance was zero before collecting.
    /// </summary>
    [Fact]
    public void Collecting_once_pays_the_reward_hides_the_page_and_reopens_the_decide_page_2_s_later()
    {
        game.JoinByGold("1000");
        game.Judge("0");
        game.OpenResult();
        game.Driver.Click(CollectButton);
        Assert.Equal("20", ContestGame.Player.Gold);
        Assert.False(game.Driver.IsShown(Result));
        Assert.False(game.Contest.IsContestRunning);
        // The two runs close in on the 2 s delay: the join page is still hidden at 1.9 s and shown
        // at 2.1 s.
        game.Run(1.9);
        Assert.False(game.Driver.IsShown(JoinPage));
        game.Run(0.2);
        Assert.True(game.Driver.IsShown(JoinPage));
        Assert.Equal(0, game.Contest.MagazineShown);
        // The page keeps the token until the player leaves or joins again.
        Assert.False(Brightvale.World.StreetService.IsStreetFree);
    }

    [Fact]
    public void Collecting_by_video_pays_twice_and_sends_its_event()
    {
        game.JoinByGold("1000");
        game.Judge("0");
        game.OpenResult();
        game.Driver.Click(DoubleButton);
        // The doubled 20 must be paid within half a second; the event is looked for only after two
        // more seconds.
        game.Run(0.5);
        Assert.Equal("40", ContestGame.Player.Gold);
        game.Run(2);
        Assert.Contains(ContestScreen.DoubleEvent, game.EventNames());
    }

    [Fact]
    public void A_late_video_reward_after_collecting_once_pays_nothing_more()
    {
        game.JoinByGold("1000");
        game.Judge("0");
        game.OpenResult();
        game.Driver.Click(DoubleButton);
        // No time runs between the two clicks, so the single reward is collected while the video's
        // is still to come. The 3 s that follow give it time to arrive, and gold must stay at 20.
        game.Driver.Click(CollectButton);
        game.Run(3);
        Assert.Equal("20", ContestGame.Player.Gold);
        Assert.DoesNotContain(ContestScreen.DoubleEvent, game.EventNames());
    }

    /// <summary>
    /// Magazines count from 0, so index 2 is the third. Magazine 1 shows no interstitial even at
    /// draw 99; from magazine 2 on a draw of 50 or more shows it, and 49 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 99, false)]
    [InlineData(2, 49, false)]
    [InlineData(2, 50, true)]
    [InlineData(8, 99, true)]
    public void Collecting_once_may_show_an_interstitial_from_the_third_magazine_on(int magazine, int draw, bool shown)
    {
        ContestGame.Player.JoinedMagazine = magazine;
        game.JoinByGold();
        game.Judge("0");
        game.OpenResult();
        IRandomSource random = game.Engine.Random;
        // FixedDraw answers all integer draws with one number whatever range is asked for, so it
        // is in place only for the click, and the engine's own source is back before time runs on.
        // The draw under test must therefore fall within the click itself.
        game.Engine.Random = new FixedDraw(draw);
        game.Driver.Click(CollectButton);
        game.Engine.Random = random;
        game.Run(3);
        Assert.Equal(shown, game.EventNames().Contains(ContestScreen.InterstitialPlacement));
    }

    [Fact]
    public void Browsing_between_judging_and_collecting_does_not_change_the_result()
    {
        // Magazine 1 is unlocked beforehand so that browsing has a second magazine with another
        // reward preview, 180.000k, that could leak into the result.
        ContestGame.Player.MagazineStates[1] = 1;
        game.JoinByGold("1000");
        game.Judge("0");
        game.Rest();
        game.Driver.Click(MainButton);
        game.Driver.Click(NextMagazine);
        Assert.Equal("180.000k", game.Driver.TextOf(RewardPreview));
        game.Driver.Click(PreviousMagazine);
        game.Driver.Click(NextMagazine);
        game.Driver.Click(Leave);
        // An income of "0" ranks 150, so the first two digit images must still read 1 and 5 and
        // the reward 20 after the browsing.
        Assert.Equal("20", game.Contest.Reward);
        Assert.Equal(ContestScreenPictures.Digit(1), game.Driver.SpriteOf(Frame + "/rank0"));
        Assert.Equal(ContestScreenPictures.Digit(5), game.Driver.SpriteOf(Frame + "/rank1"));
        game.OpenResult();
        game.Driver.Click(CollectButton);
        Assert.Equal("20", ContestGame.Player.Gold);
    }

    /// <summary>
    /// The sound follows the badge and not the bare comparison: going from 5 to 3 is a rise but
    /// plays the medal sound, and a first rank of 50 plays none.
    /// </summary>
    [Theory]
    [InlineData(60, 50, "rankRise")]
    [InlineData(40, 50, "rankFall")]
    [InlineData(-1, 1, "rankMedal")]
    [InlineData(5, 3, "rankMedal")]
    [InlineData(-1, 50, null)]
    public void The_rank_sound_plays_2_9_s_after_the_result_button_chosen_by_the_badge(int old, int rank, string? clip)
    {
        string[] rankSounds = ["rankRise", "rankFall", "rankMedal"];
        var audio = new Recorder();
        game.Engine.Audio = audio;
        ContestGame.Player.MagazineRanks[0] = old;
        game.JoinByGold();
        game.Judge(IncomeForRank(rank));
        game.Driver.Click(ResultButton);
        Assert.Contains("result", audio.Played);
        // The sound is due at 2.9 s, so the check at 2.85 s must find none and the one at 2.95 s
        // must find it. Intersect leaves out other clips, such as "result".
        game.Run(2.85);
        Assert.Empty(audio.Played.Intersect(rankSounds));
        game.Run(0.1);
        Assert.Equal(clip is null ? [] : [clip], audio.Played.Intersect(rankSounds));
    }

    /// <summary>
    /// Notes the name of each clip in the order played. Voices are numbered from 1 and count as
    /// finished at once, since IsPlaying is false for all of them.
    /// </summary>
    private sealed class Recorder : IAudioBackend
    {
        private int next;

        public List<string> Played { get; } = [];

        public int Play(AudioClip clip, float volume, float pitch, bool loop)
        {
            Played.Add(clip.Name);
            return ++next;
        }

        public void Stop(int voice) { }

        public bool IsPlaying(int voice) => false;

        public void Update() { }
    }

    /// <summary>
    /// Gives the same integer whatever the bounds, even one outside them; a float draw gives its
    /// lower bound.
    /// </summary>
    private sealed class FixedDraw(int value) : IRandomSource
    {
        public int Range(int min, int max) => value;

        public float Range(float min, float max) => min;
    }
}
