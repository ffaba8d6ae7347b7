// The monster game's layer roles by name, and the layer numbers and masks built from them. Nothing is cached:
// every number is looked up in the engine's layer table when it is read, so a script that points a role at
// another layer changes every later number and mask. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Layer names, numbers and masks of the monster game.</summary>
public sealed class DGS_GlobalBase
{
    private static readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public static string BattleLayer = "layer8";
    public static string MonsterLayer = "layer9";
    public static string SceneLayer = "layer10";
    public static string WallLayer = "layer11";
    public static string WeaponLayer = "layer12";
    public static string DeadBodyLayer = "layer13";
    public static string WeaponEffectLayer = "layer14";
    public static string BossLayer = "layer15";
    public static string TerrainLayer = "layer16";
    public static string LockLayer = "layer17";
    public static string UnlockLayer = "layer18";
    public static string ShadowCasterLayer = "layer19";
    public static string ShadowReceiverLayer = "layer20";
    public static string RT1Layer = "layer21";
    public static string RT2Layer = "layer22";
    public static string RT3Layer = "layer23";
    public static string RT4Layer = "layer24";
    public static string RT5Layer = "layer25";
    public static string RT6Layer = "layer26";
    public static string UI2DLayer = "UI";
    public static string UI3DLayer = "layer27";
    public static bool isLoadFromEditor;
    public static bool isShowLogView;

    public static int LayerWeapon => Number(WeaponLayer);

    public static int LayerMonster => Number(MonsterLayer);

    public static int LayerBoss => Number(BossLayer);

    public static int LayerDeadBody => Number(DeadBodyLayer);

    public static int LayerBattle => Number(BattleLayer);

    public static int LayerScene => Number(SceneLayer);

    public static int LayerWall => Number(WallLayer);

    public static int LayerTerrain => Number(TerrainLayer);

    public static int LayerLock => Number(LockLayer);

    public static int LayerUnlock => Number(UnlockLayer);

    public static int LayerShadowCaster => Number(ShadowCasterLayer);

    public static int LayerShadowReceiver => Number(ShadowReceiverLayer);

    public static int LayerWeaponEffect => Number(WeaponEffectLayer);

    public static int LayerDefault => Number("Default");

    public static int LayerUI => Number("UI");

    public static int LayerSceneIndex => Mask(LayerScene);

    /// <summary>What the collision pick under the pointer may hit.</summary>
    public static int LayerMousePointCollisonIndex => Mask(LayerScene, LayerWall, LayerBoss, LayerTerrain);

    public static int LayerShadowIndex => Mask(LayerMonster, LayerBoss, LayerLock, LayerUnlock, LayerWeapon);

    public static int LayerShadowCullingIndex =>
        Mask(LayerMonster, LayerBoss, LayerLock, LayerUnlock, LayerDefault, LayerWeapon, LayerScene);

    /// <summary>What the normal-monster sweep may hit.</summary>
    public static int LayerMonsterIndex => Mask(LayerMonster, LayerLock, LayerUnlock);

    /// <summary>What the boss pick may hit.</summary>
    public static int LayerBossIndex => Mask(LayerBoss, LayerLock, LayerUnlock);

    public static int LayerLockIndex => Mask(LayerLock);

    public static int LayerUnlockIndex => Mask(LayerUnlock);

    public static int LayerShadowCasterIndex => Mask(LayerShadowCaster);

    public static int LayerShadowReceiverIndex => Mask(LayerShadowReceiver);

    public static string TagScene => "Scene";

    /// <summary>The layer number of any name; -1 when the table lacks it.</summary>
    public static int LayerRT(string layerName) => Number(layerName);

    /// <summary>The one-bit mask of the named layer.</summary>
    public static int LayerRTIndex(string layerName) => Mask(Number(layerName));

    /// <summary>The engine's name of a layer slot; empty for an unnamed slot.</summary>
    public static string LayerToName(int layer) => Layers.NameOf(layer);

    /// <summary>The OR of one-bit masks; a missing layer (-1) lands on bit 31, as the scripts expect.</summary>
    public static int Mask(params int[] layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            mask |= 1 << (layer & 31);
        }
        return mask;
    }

    /// <summary>Forgets which missing names were reported (a new game, a test).</summary>
    public static void ResetReports() => _reportedMissing.Clear();

    // A role pointing at a name the table lacks is a scene-project mistake: say so once per name, not per read.
    private static int Number(string name)
    {
        int number = Layers.IndexOf(name);
        if (number < 0 && _reportedMissing.Add(name ?? ""))
        {
            EngineLog.Error($"DGS_GlobalBase: no layer named '{name}'; its number reads -1 and its mask bit 31.");
        }
        return number;
    }
}
