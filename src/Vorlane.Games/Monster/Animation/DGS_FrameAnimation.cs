// Plays a list of sprites on the image of its object at a fixed number of frames per second, forwards or
// backwards, once or looping. Play and Rewind preset a full step, so the first step after them already moves on to
// frame 1; from then on a frame is held until more than one step's time has gathered, and the excess is dropped.
// Without frames or an image it shows nothing and does not advance. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Sprite frame animation on an image.</summary>
public class DGS_FrameAnimation : Component
{
    [Field] public float m_fps = 5;
    [Field] public List<Sprite> m_spriteFrames = [];
    [Field] public bool m_autoPlay = true;
    [Field] public bool m_foward = true;
    [Field] public bool m_loop;
    public bool m_isPlaying;
    public Image? m_imageSource;
    public int m_curFrame;
    public float m_delta;

    /// <summary>How many frames there are.</summary>
    public int FrameCount => m_spriteFrames.Count;

    /// <summary>Shows frame 0 and plays forwards; the next step already moves on.</summary>
    public void Play()
    {
        m_isPlaying = true;
        m_foward = true;
        m_delta = 1 / m_fps;
        m_curFrame = 0;
        Show(0);
    }

    /// <summary>Plays backwards from where it stands.</summary>
    public void PlayReverse()
    {
        m_foward = false;
        m_isPlaying = true;
    }

    public void Pause() => m_isPlaying = false;

    public void Resume() => m_isPlaying = true;

    /// <summary>Shows frame 0 and stops.</summary>
    public void Stop()
    {
        m_isPlaying = false;
        m_curFrame = 0;
        Show(0);
    }

    public void Rewind() => Play();

    protected override void Awake() => m_imageSource = GetComponent<Image>();

    protected override void Start()
    {
        if (m_autoPlay)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (!m_isPlaying || m_spriteFrames.Count == 0 || m_imageSource is null)
        {
            return;
        }
        m_delta += Time.DeltaTime;
        if (m_delta <= 1 / m_fps)
        {
            return;
        }
        m_delta = 0;
        m_curFrame += m_foward ? 1 : -1;
        if (m_curFrame >= 0 && m_curFrame < m_spriteFrames.Count)
        {
            Show(m_curFrame);
        }
        else if (m_curFrame >= m_spriteFrames.Count)
        {
            if (m_loop)
            {
                m_curFrame = 0;
                Show(0);
            }
            else
            {
                m_isPlaying = false; // the last frame stays shown; the index stays one past the end
            }
        }
        else if (m_loop)
        {
            m_curFrame = m_spriteFrames.Count - 1;
            Show(m_curFrame);
        }
        else
        {
            m_isPlaying = false;
        }
    }

    private void Show(int index)
    {
        if (m_imageSource is null || index < 0 || index >= m_spriteFrames.Count)
        {
            return;
        }
        m_imageSource.Sprite = m_spriteFrames[index];
        m_imageSource.SetNativeSize();
    }
}
