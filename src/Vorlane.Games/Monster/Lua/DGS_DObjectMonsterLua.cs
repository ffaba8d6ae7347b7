// Lua surface of the battle objects: monsters, weapons, widgets and hit volumes.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Adds four battle classes to the LuaExports it is given, so that scripts can use monsters,
/// weapons, widgets and collision controllers under their C# names. Each chain pairs a name with
/// lambdas that forward straight to the object's own member, so nothing is stored or checked here
/// and behaviour lives in the battle classes. Every property has a getter and a setter, so a script
/// can replace a reference such as an animator or collider as well as read it. The quoted names are
/// the contract with scripts: a C# rename is harmless only while the string stays as it is.
/// </summary>
internal static class DGS_DObjectMonsterLua
{
    public static void Register(LuaExports exports)
    {
        // PlayAnimation and AttackMaterial are each registered twice, and the forms differ in
        // argument count. AttackMaterial(1, 0, 0) fits the r, g, b form, while AttackMaterial(1,
        // 0, 0, 0.5) also passes 0.5 as time. The animation callback may be nil and is declared to
        // take no arguments, so a script function must capture whatever it needs to know about the
        // monster.
        exports.Class<DGS_DObjectMonster>("DGS_DObjectMonster")
            .Property("uid", m => m.uid, (m, v) => m.uid = v)
            .Property("id", m => m.id, (m, v) => m.id = v)
            .Property("pathhID", m => m.pathhID, (m, v) => m.pathhID = v)
            .Property("zuiba", m => m.zuiba, (m, v) => m.zuiba = v)
            .Property("tanhao", m => m.tanhao, (m, v) => m.tanhao = v)
            .Property("renderer", m => m.renderer, (m, v) => m.renderer = v)
            .Property("charCtrl", m => m.charCtrl, (m, v) => m.charCtrl = v)
            .Property("animator", m => m.animator, (m, v) => m.animator = v)
            .Property("runtimeAnimatorCtrl", m => m.runtimeAnimatorCtrl, (m, v) => m.runtimeAnimatorCtrl = v)
            .Property("animationClips", m => m.animationClips, (m, v) => m.animationClips = v)
            .Method("PlayAnimation", (DGS_DObjectMonster m, string condition) => m.PlayAnimation(condition))
            .Method("PlayAnimation", (DGS_DObjectMonster m, string condition, string speedParam, float speedValue) =>
                m.PlayAnimation(condition, speedParam, speedValue))
            .Method("AddAnimationCallback", (DGS_DObjectMonster m, string condition, [LuaSignature("function()")] LuaFunctionRef? callback, float progress) =>
                m.AddAnimationCallback(condition, callback, progress))
            .Method("AttackMaterial", (DGS_DObjectMonster m, float r, float g, float b, float time) => m.AttackMaterial(r, g, b, time))
            .Method("AttackMaterial", (DGS_DObjectMonster m, float r, float g, float b) => m.AttackMaterial(r, g, b))
            .Method("EnableAnimator", m => m.EnableAnimator())
            .Method("DisableAnimator", m => m.DisableAnimator())
            .Method("SetAnimatorSpeed", (DGS_DObjectMonster m, float speed) => m.SetAnimatorSpeed(speed))
            .Method("OpenShader", m => m.OpenShader())
            .Method("CloseShader", m => m.CloseShader())
            .Method("Show", m => m.Show())
            .Method("Hide", m => m.Hide())
            .Method("SetPosition", (DGS_DObjectMonster m, float x, float y, float z) => m.SetPosition(x, y, z))
            .Method("Clear", m => m.Clear());
        // Weapons carry uid and id but, unlike widgets, have no luaObject here.
        exports.Class<DGS_DObjectWeapon>("DGS_DObjectWeapon")
            .Property("uid", w => w.uid, (w, v) => w.uid = v)
            .Property("id", w => w.id, (w, v) => w.id = v)
            .Property("collider", w => w.collider, (w, v) => w.collider = v)
            .Property("rigidbody", w => w.rigidbody, (w, v) => w.rigidbody = v)
            .Method("EnableCollider", w => w.EnableCollider())
            .Method("DisableCollider", w => w.DisableCollider())
            .Method("Clear", w => w.Clear());
        // Widgets have no uid or id on this surface, so luaObject is the property that ties one to
        // its script side.
        exports.Class<DGS_DObjectWidget>("DGS_DObjectWidget")
            .Property("collider", w => w.collider, (w, v) => w.collider = v)
            .Property("rigidbody", w => w.rigidbody, (w, v) => w.rigidbody = v)
            .Property("luaObject", w => w.luaObject, (w, v) => w.luaObject = v)
            .Method("EnableCollider", w => w.EnableCollider())
            .Method("DisableCollider", w => w.DisableCollider())
            .Method("Clear", w => w.Clear());
        exports.Class<DGS_DCollisionController>("DGS_DCollisionController")
            .Property("weaponID", c => c.weaponID, (c, v) => c.weaponID = v)
            .Property("multiple", c => c.multiple, (c, v) => c.multiple = v)
            .Property("sphereCld", c => c.sphereCld, (c, v) => c.sphereCld = v)
            .Property("luaObject", c => c.luaObject, (c, v) => c.luaObject = v)
            .Method("Clear", c => c.Clear());
    }
}
