using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;

namespace Zorvo;

// One URL's player. Until its clip is bound it queues transport actions and replays them in order on binding.
public sealed class H5AudioInstance : Component
{
    public AudioSource AudioSource;
    public bool IsLong;
    public bool isPause;
    public readonly Queue<H5AudioActionData> AcQueue = new();

    public bool Ready => AudioSource != null && AudioSource.Clip != null;

    // A play after a pause resumes where it stopped; any other play starts from the beginning.
    public void Play()
    {
        if (!Ready)
        {
            AcQueue.Enqueue(new H5AudioActionData(H5AudioActionType.Play, null));
            return;
        }
        if (!isPause) AudioSource.Time = 0f;
        AudioSource.Play();
        isPause = false;
    }

    public void Stop()
    {
        if (!Ready)
        {
            AcQueue.Enqueue(new H5AudioActionData(H5AudioActionType.Stop, null));
            return;
        }
        AudioSource.Stop();
        isPause = false;
    }

    public void Pause()
    {
        if (!Ready)
        {
            AcQueue.Enqueue(new H5AudioActionData(H5AudioActionType.Pause, null));
            return;
        }
        AudioSource.Pause();
        isPause = true;
    }

    // A seek on a ready source that is not playing is ignored.
    public void Seek(float time)
    {
        if (!Ready)
        {
            AcQueue.Enqueue(new H5AudioActionData(H5AudioActionType.Seek, time));
            return;
        }
        if (AudioSource.IsPlaying) AudioSource.Time = time;
    }

    public void BindClip(AudioClip clip)
    {
        AudioSource.Clip = clip;
        while (AcQueue.Count > 0)
        {
            var action = AcQueue.Dequeue();
            switch (action.ActionType)
            {
                case H5AudioActionType.Play: Play(); break;
                case H5AudioActionType.Stop: Stop(); break;
                case H5AudioActionType.Pause: Pause(); break;
                case H5AudioActionType.Seek: Seek((float)action.Param); break;
            }
        }
    }

    // The clip goes before the object, so nothing plays from a half-destroyed instance.
    public void DestroyClip()
    {
        AudioSource.Stop();
        AudioSource.Clip?.Destroy();
        AudioSource.Clip = null;
    }
}
