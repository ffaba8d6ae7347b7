// A red frame-rate and quality-level label in the top-left corner for testers. It measures all the time; the
// switch only decides whether the label is drawn. Main thread.
using System.Text;
using Vorlane.Engine;
using Vorlane.Engine.Gui;
using Vorlane.Engine.Rendering;

namespace Vorlane.Games.Monster;

/// <summary>The frame-rate label.</summary>
public sealed class DGS_ShowFPS : Component
{
    public float m_updateInterval = 0.5f;
    public int m_frames;
    public float m_timer;
    public int m_curFPS;
    public int m_quality;
    public string m_qualityName = "";
    private StringBuilder m_stringBuilder = new(100);
    private GuiStyle? m_style;
    private bool m_show;

    /// <summary>Draw the label or not; measuring goes on either way.</summary>
    public bool FpsShow
    {
        get => m_show;
        set => m_show = value;
    }

    /// <summary>The label's text as last built.</summary>
    public string Text => m_stringBuilder.ToString();

    protected override void Start()
    {
        m_stringBuilder = new StringBuilder(100);
        // The level is taken once: a later change of quality does not show.
        m_quality = QualityLevels.Level;
        m_qualityName = QualityLevels.LevelName;
        m_style = new GuiStyle("fps") { Background = null, TextColor = new Rgba32(255, 0, 0, 255), FontSize = 30 };
    }

    protected override void Update()
    {
        m_frames++;
        m_timer += Time.UnscaledDeltaTime;
        if (m_timer > m_updateInterval)
        {
            m_curFPS = (int)(m_frames / m_timer);
            m_frames = 0;
            m_timer = 0;
            m_stringBuilder.Clear().Append("帧率:").Append(m_curFPS).Append(" 质量:").Append(m_qualityName);
        }
    }

    protected override void OnGui()
    {
        if (m_show)
        {
            GuiLayout.Label(m_stringBuilder.ToString(), m_style);
        }
    }
}
