/*
 * Plays sounds through a Mixer with no audio device: sound moves on only when Peak asks for the
 * next block and returns its loudest sample. Since clips are decoded on workers, tests first wait
 * until something is heard or logged. The mixer and the source are made anew for each test.
 */
namespace Tumblefen.Platform.Tests;

public sealed class MixerTests : IDisposable
{
    readonly TestGame game = new();
    readonly Mixer mixer;
    readonly AudioSource source;

    public MixerTests()
    {
        mixer = new Mixer(game.Engine.Log);
        source = game.Scene.Create("Speaker").Add<AudioSource>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ManyClipsAtOnceAreLoudButDoNotClip()
    {
        for (var i = 0; i < 12; i++)
            mixer.Play(source, game.Engine.Assets.Sound("Audio/button")!, loop: false);

        AwaitSound(out var onset);
        // The block that first sounded may already hold the loudest sample, so its peak counts
        // too.
        Assert.InRange(MathF.Max(onset, Peak(seconds: 2)), 0.8f, 1);
        Assert.Equal(0, Peak(seconds: 0.1f));
    }

    [Fact]
    public void ALoopOutlastsItsClipUntilItIsStopped()
    {
        mixer.Play(source, game.Engine.Assets.Sound("Audio/button")!, loop: true);
        AwaitSound(out _);
        // Three seconds go by unread, longer than the clip lasts on its own, as the test above
        // shows.
        Peak(seconds: 3);
        Assert.True(Peak(seconds: 1) > 0.05f);

        mixer.Stop(source);
        // A short block after the stop is left unchecked; silence is demanded only from there on.
        Peak(seconds: 0.01f);
        Assert.Equal(0, Peak(seconds: 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedFileIsLoggedAndSilent(bool loop)
    {
        var logged = false;
        game.Engine.Log.ErrorWritten += _ => logged = true;
        // The test assembly is a file that exists but holds no sound.
        mixer.Play(source, new AudioClip("Audio/torn", typeof(MixerTests).Assembly.Location), loop);

        Assert.True(Eventually(() => Peak(seconds: 0.01f) == 0 && logged));
        Assert.Contains("Audio/torn", Assert.Single(game.TakeErrors()));
    }

    // Clips are decoded on workers.
    static bool Eventually(Func<bool> condition) => System.Threading.SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60));

    void AwaitSound(out float peak)
    {
        // A lambda cannot capture an out parameter, so the peak passes through a local.
        var heard = 0f;
        Assert.True(Eventually(() => (heard = Peak(seconds: 0.5f)) > 0));
        peak = heard;
    }

    float Peak(float seconds)
    {
        var block = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(block);
        return block.Max(MathF.Abs);
    }
}
