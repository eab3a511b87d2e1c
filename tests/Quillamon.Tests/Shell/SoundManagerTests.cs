/*
 * Drives the sound manager in a small scene while a recorder stands in for the audio device. The
 * tests switch the sound and music settings, ask for effects or tracks, and step frames to let
 * fades run. They then look at what the device was told to play and at the music player's clip,
 * volume and state.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Shell;

public sealed class SoundManagerTests : IDisposable
{
    private readonly SoundRecorder device = new();
    private readonly Engine engine;

    public SoundManagerTests()
    {
        engine = new Engine(new EngineOptions { Scenes = [SoundSetup.Build], Audio = device });
        // Runs a first frame before a test reaches for SoundManager.Instance.
        engine.StepFrame();
    }

    private static SoundManager Manager => SoundManager.Instance;

    private static (string?, float, bool) Music => (Manager.musicPlayer.Clip?.Name, Manager.musicPlayer.Volume, Manager.IsMusicPlaying());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_effect_plays_its_latest_entry_a_little_louder_unless_sound_is_off()
    {
        // A second entry for pop, so the last one added has to win. The coin is asked for with
        // sound off and must not reach the device.
        Manager.soundPrefab.clips.Add(new Sound(new AudioClip("later"), SFX.pop));
        Manager.PlaySFX(SFX.pop, 0.2f);
        SaveKeys.SoundOn.Set(false);
        Manager.PlaySFX(SFX.coin, 0.2f);
        Assert.Equal([("later", 0.2f + 0.15f)], device.Played);
    }

    [Fact]
    public void With_music_off_a_track_waits_paused_and_resumes_without_starting_over()
    {
        SaveKeys.MusicOn.Set(false);
        Manager.PlayMusic(SFX.ambience1, 0.3f);
        Manager.ChangeMusic(SFX.ambience2, 0.2f, noFade: true);
        // The request for ambience2 changes nothing while music is off, and the volume is 0.8
        // rather than the 0.3 or 0.2 asked for.
        Assert.Equal(("ambience1", 0.8f, false), Music);

        SaveKeys.MusicOn.Set(true);
        Manager.ContinueMusic();
        Assert.True(Manager.IsMusicPlaying());
        Manager.PauseMusic();
        // Asking for the track already loaded resumes it at the new volume. The single entry in
        // Played shows that it was not started again.
        Manager.ChangeMusic(SFX.ambience1, 0.2f, noFade: true);
        Assert.Equal(("ambience1", 0.2f, true), Music);
        Assert.Single(device.Played);
    }

    [Fact]
    public void Cross_fades_take_a_second_each_and_wait_for_one_another()
    {
        Manager.PlayMusic(SFX.ambience1, 0.8f);
        Manager.PlayMusic(SFX.ambience2, 0.5f);
        Manager.PlayMusic(SFX.ambience3, 0.4f);
        // After 14 frames the old track is about halfway down from 0.8. At frame 59 the second
        // track is still on, and by 124 both fades are over.
        Step(14);
        Assert.Equal(0.4f, Manager.musicPlayer.Volume, 0.05f);
        Step(45);
        Assert.Equal("ambience2", Manager.musicPlayer.Clip?.Name);
        Step(65);
        Assert.Equal(("ambience3", 0.4f, true), Music);
    }

    [Fact]
    public void Music_switched_off_during_a_cross_fade_stays_off()
    {
        Manager.PlayMusic(SFX.ambience1, 0.8f);
        Manager.PlayMusic(SFX.ambience2, 0.5f);
        SaveKeys.MusicOn.Set(false);
        Manager.PauseMusic();
        // The fade runs on to the new clip and volume, but must not start playback.
        Step(65);
        Assert.Equal(("ambience2", 0.5f, false), Music);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            engine.StepFrame();
    }
}
