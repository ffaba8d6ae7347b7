// Projected shadows: on its first frame an orthographic light camera is set up on this object to draw the shadow
// layers through the shadow replacement shader into a texture, which the projector's material shows on the layers
// it does not ignore. A template that names its own light camera gets none of this. The texture is released when
// the component goes. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Monster;

/// <summary>Light camera and texture of the projected shadows.</summary>
public class DGS_ShadowMgr : Component
{
    public Projector? m_projector;
    [Field] public Camera? m_lightCamera;
    public RenderTexture? m_shadowTex;
    public List<Renderer> m_shadowCasterList = [];
    [Field] public BoxCollider? m_boundsCollider;
    [Field] public float m_boundsOffset = 1;
    public Shader? m_shadowReplaceShader;
    [Field] public int m_width = 1024;
    [Field] public int m_height = 1024;
    [Field] public int m_format;
    [Field] public int m_antiAliasing = 2;

    protected override void Start()
    {
        m_projector = GetComponent<Projector>();
        if (m_lightCamera is not null)
        {
            return;
        }
        var camera = SceneObject.AddComponent<Camera>();
        m_lightCamera = camera;
        camera.Orthographic = true;
        camera.CullingMask = DGS_GlobalBase.LayerShadowIndex;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.BackgroundColor = new Color(0, 0, 0, 0);
        if (m_projector is not null)
        {
            camera.OrthographicSize = m_projector.OrthographicSize;
        }

        m_shadowTex = new RenderTexture(m_width, m_height, 0, (RenderTextureFormat)m_format)
        {
            Bilinear = true,
            AntiAliasing = m_antiAliasing,
        };
        camera.TargetTexture = m_shadowTex;

        m_shadowReplaceShader = Shader.Find(ShaderNames.KestrumShadowReplace);
        camera.SetReplacementShader(m_shadowReplaceShader, ShaderNames.RenderTypeTag);

        if (m_projector is not null)
        {
            m_projector.Material?.SetTexture("_ShadowTex", m_shadowTex);
            m_projector.IgnoreLayers = DGS_GlobalBase.LayerShadowCullingIndex;
        }
    }

    protected override void OnDestroy()
    {
        // The texture is ours alone; the light camera goes with the object.
        if (m_shadowTex is not null)
        {
            if (m_lightCamera is { IsAlive: true } camera && camera.TargetTexture == m_shadowTex)
            {
                camera.TargetTexture = null;
            }
            EngineObject.DestroyNow(m_shadowTex);
            m_shadowTex = null;
        }
    }
}
