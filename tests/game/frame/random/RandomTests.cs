/*
 * Checks the random service's recording and replay, and the random texts and nonces. Each test
 * runs inside World.Run and collects its draws, then compares them with the recorded numbers or
 * with the full set of possible results.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class RandomTests
{
    [Fact]
    public void A_replay_gives_what_was_recorded_and_fails_when_that_runs_out() => World.Run(() =>
    {
        // Each draw records one integer. Range01 is stored in ten-thousandths, so 0.1234 becomes
        // 1234, and the range from 7 to 7 can only give 7.
        static float[] Draw() => [RandomService.Range(0, 1000), RandomService.Range01(), RandomService.GetRandReal(7, 7)];
        List<int> recorded = [];
        RandomService.OnRandomCreat += recorded.Add;
        float[] played = Draw();
        Assert.Equal([played[0], MathF.Round(played[1] * 10000), 7], recorded.Select(number => (float)number));

        // A replay uses up one number per draw. The three recorded ones cover one Draw, so the
        // next call throws.
        RandomService.SetRandomList(recorded);

        Assert.Equal(played, Draw());
        Assert.Equal("RandomService Exception no RandomList!", Assert.ThrowsAny<Exception>(() => RandomService.Range01()).Message);
    });

    [Fact]
    public void A_random_text_joins_one_word_of_each_list_that_exists() => World.Run(() =>
    {
        FrameWorld.AddText("Colours", "red;blue");
        FrameWorld.AddText("Things", "moon");
        FrameWorld.StartResources();
        RandomString names = new GameObject("Names").AddComponent<RandomString>();
        names.Init(["Colours", "Absent", "Things"], ';');

        // The query is lazy, so the draws happen inside the assertion below. The absent list adds
        // neither a word nor a separator, and the text's reference has been returned afterwards.
        var results = Enumerable.Range(0, 30).Select(_ => names.GetRandomResult(["Colours", "Absent", "Things"], ["-", "NoValue"]));

        Assert.Equal(["blue-moon", "red-moon"], results.Distinct().Order());
        Assert.Equal(0, FrameWorld.References("Colours"));
    });

    [Fact]
    public void A_nonce_has_six_distinct_characters() => World.Run(() =>
    {
        string[] nonces = [.. Enumerable.Range(0, 200).Select(_ => StringUtils.GetNonceStr())];
        Assert.All(nonces, nonce => Assert.Equal((6, 6), (nonce.Length, nonce.Distinct().Count())));
        // The alphabet has 35 characters, the digits and A to Y. With 1200 characters drawn, a
        // missing one is practically impossible.
        Assert.Equal("0123456789ABCDEFGHIJKLMNOPQRSTUVWXY", string.Concat(string.Concat(nonces).Distinct().Order()));
    });
}
