/*
 * Runs a set of stations through one sound source borrowed from the background music. Turning the
 * radio on chooses a station by dice and tunes to it; while it is on, each step starts a new clip
 * once the last has ended, and each frame watches the tuning axis. Leaving a station records the
 * time and the place in its clip, and tuning back adds the time that has passed, so no silent
 * station has to be played. The sound source is only set when the radio is first turned on, so the
 * stepping and the switching off are guarded by the playing flag.
 */
namespace Brightport.Game.World;

/// <summary>The radio of the hero's vehicle. It plays on the background music's source, and its stations seem to go on unheard.</summary>
public sealed class RadioManager : Component
{
    /// <summary>A clip is never joined in its last seconds.</summary>
    private const float ClipOffset = 1.5f;

    public SceneObject RadioPanel = null!;
    public Image RadioLogoImage = null!;
    public Label RadioNameText = null!;
    public List<RadioStation> Stations = [];
    public bool BlockRadio;

    private int currentRadioIndex;
    private SoundSource audioSource = null!;
    private bool isPlay;
    private float prevRadioInput;

    /// <summary>Null in a scene without a radio.</summary>
    public static RadioManager? Instance => Sole<RadioManager>.Current;

    private RadioStation Station => Stations[currentRadioIndex];

    /// <summary>An index below <paramref name="end"/> other than the excluded one; 0 when there is no choice.</summary>
    public static int GetRandomIndex(int start, int end, int exclusion)
    {
        if (end - start <= 1)
            return 0;
        // Starting at the excluded value makes the loop roll at least once. It can end because the
        // range holds at least two values here.
        var index = exclusion;
        while (index == exclusion)
            index = Dice.Range(start, end);
        return index;
    }

    public void EnableRadio()
    {
        if (BlockRadio)
            return;
        RadioPanel.SetActive(true);
        (isPlay, audioSource, currentRadioIndex) = (
            true,
            BackgroundMusic.Instance.GetAudioSource(),
            Dice.Range(0, Stations.Count)
        );
        EnableStation();
    }

    public void DisableRadio()
    {
        if (!isPlay)
            return;
        RadioPanel.OrNull()?.SetActive(false);
        isPlay = false;
        audioSource.Stop();
    }

    public void NextStation() => Tune(+1);

    public void PrevStation() => Tune(-1);

    public void EnableStation()
    {
        var station = Station;
        (RadioLogoImage.Sprite, RadioNameText.Text) = (station.LogoSprite, station.Name);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, station.Name);
        if (station.AudioClips.Length == 0)
        {
            audioSource.Stop();
            return;
        }

        // Left at time 100 with the clip at 30 and tuned again at 140, the clip would now be at
        // 70. A clip of 180 resumes there; one of 60 has run out, so another is picked and 0 asks
        // for a random place in it.
        var position = Clock.Time - station.LastTime + station.LastClipTime;
        var clipStillPlays = position + ClipOffset < station.Clip.Length;
        if (!clipStillPlays || !station.StationEnabled)
            station.PickAnotherClip();
        TurnClipFromPlace(clipStillPlays ? position : 0, isStop: false);
        station.StationEnabled = true;
    }

    public void DisableStation() => (Station.LastTime, Station.LastClipTime) = (Clock.Time, audioSource.Time);

    /// <param name="timeOffset">0 for a random place.</param>
    public void TurnClipFromPlace(float timeOffset, bool isStop)
    {
        var latest = isStop ? 0 : Station.Clip.Length - ClipOffset;
        if (isStop)
            audioSource.Stop();
        else
            PlayFrom(timeOffset == 0 ? Dice.Range(0, latest) : Scalar.Clamp(timeOffset, 0, latest));
    }

    public void NextClip()
    {
        // Called on each step, so it must do nothing until the clip has ended.
        if (audioSource.IsPlaying || Station.AudioClips.Length == 0)
            return;
        Station.PickAnotherClip();
        PlayFrom(0);
    }

    protected override void OnCreate() => Sole<RadioManager>.Claim(this);

    protected override void OnStep()
    {
        if (isPlay)
            NextClip();
    }

    /// <summary>The station changes when the axis is let go.</summary>
    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        var input = Controls.GetAxis("Radio");
        // The last value before release gives the direction: 0.4 tunes one station on, -0.4 one
        // back.
        if (input == 0 && prevRadioInput != 0)
            Tune(Math.Sign(prevRadioInput));
        prevRadioInput = input;
    }

    private void Tune(int direction)
    {
        // The place must be saved before the index moves, or it would be filed under the new
        // station.
        DisableStation();
        // Adding the count keeps the remainder from going negative: with 5 stations, one back from
        // 0 is (0 - 1 + 5) % 5 = 4.
        currentRadioIndex = (currentRadioIndex + direction + Stations.Count) % Stations.Count;
        EnableStation();
    }

    private void PlayFrom(float position)
    {
        audioSource.Clip = Station.Clip;
        if (!audioSource.IsPlaying)
            audioSource.Play();
        // Set last, so that the position applies to the new clip.
        audioSource.Time = position;
    }

    public sealed record RadioStation(Phrase Name, Sprite LogoSprite, SoundClip[] AudioClips)
    {
        public int CurrentClipIndex { get; private set; }

        /// <summary>It has been listened to.</summary>
        public bool StationEnabled { get; internal set; }

        /// <summary>When it was last left.</summary>
        public float LastTime { get; internal set; }

        /// <summary>How far its clip had played by then.</summary>
        public float LastClipTime { get; internal set; }

        internal SoundClip Clip => AudioClips[CurrentClipIndex];

        internal void PickAnotherClip() => CurrentClipIndex = GetRandomIndex(0, AudioClips.Length, CurrentClipIndex);
    }
}
