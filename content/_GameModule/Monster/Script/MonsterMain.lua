-- The sample monster module: imps walk on an arena seen through a perspective camera; a click casts under the
-- pointer to the ground, sweeps from there for the nearest imp and shoots it. The imp flashes and flinches (a clip
-- callback sends it walking again); the third hit kills it (a state callback of its death returns it to the pool)
-- and a new imp takes its place a moment later. The E key walks through the camera's effects, one at a time.
local ResourceManager = Vorlane.ResourceManager

local MonsterMain = {}

local BUNDLE = "monster_battle"
local HIT_POINTS = 3
local PICK_RADIUS = 1.2
local PICK_REACH = 2
local RAY_REACH = 100
local RESPAWN_SECONDS = 1.5
-- Where the imps stand (x, z on the arena) and how far and fast each one walks to and fro.
local HOMES = {
    { x = -4.5, z = 1, reach = 0.6, speed = 1.3 },
    { x = -1.5, z = 5, reach = 0.8, speed = 0.9 },
    { x = 1.5, z = 1, reach = 0.6, speed = 1.1 },
    { x = 4.5, z = 5, reach = 0.8, speed = 0.7 },
}

-- The camera's effects in the order the E key switches them on; after the last one all are off again.
local EFFECTS = {
    { name = "lens-blur", open = function(lens) lens:OpenLensDistortionBlur(true, 0.2, 0.6, 0.8) end,
      close = function(lens) lens:CloseLensDistortionBlur(false) end },
    { name = "kuwahara", open = function(lens) lens:OpenKuwahara(true, 5) end,
      close = function(lens) lens:CloseKuwahara(false) end },
    { name = "vignette", open = function(lens) lens:OpenTVVignette(true, 25, 0.5) end,
      close = function(lens) lens:CloseTVVignette(false) end },
    { name = "gaussian-blur", open = function(lens) lens:OpenGaussianBlur(true, 3, 1) end,
      close = function(lens) lens:CloseGaussianBlur(false, 3, 1) end },
}

-- The hall's screen-wide canvases draw over any camera: they are put away while the arena shows.
local HALL_SCREENS = { "HallView", "GameManager/StartScreen" }

local view, battle, pool, status, hallBack
local hidden = {}
local imps = {} -- by uid: { transform, monster, controller, hp, home, phase, dying }
local nextUid = 1
local clock = 0
local effect = 0 -- the index of the effect switched on, 0 while all are off

local function say(text)
    Util.Log("monster: " .. text)
    if status ~= nil then
        status.text = text
    end
end

local function componentOf(transform, name)
    return transform.sceneObject:GetComponent(name)
end

local function place(imp)
    local home = imp.home
    imp.monster:SetPosition(home.x + math.sin(clock * home.speed + imp.phase) * home.reach, 0, home.z)
end

local function spawn(slot)
    local transform = pool:LoadMonsterFromPool(BUNDLE, "Imp", DGS_GlobalMgr.Instance.GameMain)
    if transform == nil then
        Util.LogError("monster: the pool gave no imp")
        return
    end
    local monster = componentOf(transform, "DGS_DObjectMonster")
    local imp = {
        transform = transform, monster = monster, controller = componentOf(transform, "DGS_AnimatorController"),
        hp = HIT_POINTS, home = HOMES[slot], slot = slot, phase = slot * 1.7,
    }
    monster.uid = nextUid
    monster.id = 1
    nextUid = nextUid + 1
    imps[monster.uid] = imp
    monster:CloseShader()
    place(imp)
    say("imp " .. monster.uid .. " walks in")
end

local function die(imp)
    imp.dying = true
    local uid = imp.monster.uid
    say("imp " .. uid .. " falls")
    -- The death state calls back near its end: the imp goes back to the pool and another one comes.
    imp.controller:PlayAnimation("die", function()
        imps[uid] = nil
        pool:RemoveMonsterToPool(imp.transform)
        Util.Log("monster: imp " .. uid .. " returned to the pool")
        coroutine.start(function()
            WaitForSeconds(RESPAWN_SECONDS)
            if view ~= nil then
                spawn(imp.slot)
            end
        end)
    end, 0.95)
end

local function shoot(uid)
    local imp = imps[uid]
    if imp == nil or imp.dying then
        return
    end
    imp.hp = imp.hp - 1
    imp.monster:AttackMaterial(1, 0.25, 0.2, 0.15)
    if imp.hp <= 0 then
        die(imp)
        return
    end
    say("hit imp " .. uid .. ", " .. imp.hp .. " left")
    imp.monster:OpenShader()
    imp.monster:PlayAnimation("hit")
    -- When the flinch has played, the glow goes and the imp walks on.
    imp.monster:AddAnimationCallback("hit", function()
        if not imp.dying then
            imp.monster:CloseShader()
            Util.Log("monster: imp " .. uid .. " recovers")
        end
    end, 1)
end

local function onGroundPoint(point)
    if battle.MarkGo ~= nil then
        battle.MarkGo.position = Vector3.New(point.x, 0.03, point.z)
    end
    battle:IsMousePointNormalIndex(point, PICK_RADIUS, PICK_REACH)
end

local function onPicked(uid, position)
    Util.Log(string.format("monster: picked %d at %.1f %.1f", uid, position.x, position.z))
    shoot(uid)
end

-- Switches the effect that is on off and the next one on (or none after the last).
local function nextEffect()
    local lens = DGS_LensMgr.Instance
    if lens == nil then
        Util.LogError("monster: the camera has no lens")
        return
    end
    if effect > 0 then
        EFFECTS[effect].close(lens)
        say("effect " .. EFFECTS[effect].name .. " off")
    end
    effect = (effect + 1) % (#EFFECTS + 1)
    if effect > 0 then
        EFFECTS[effect].open(lens)
        say("effect " .. EFFECTS[effect].name .. " on")
    end
end

local function update(deltaTime)
    clock = clock + deltaTime
    for _, imp in pairs(imps) do
        if not imp.dying then
            place(imp)
        end
    end
    if Input.WasMousePressed(0) then
        battle:IsMousePointCollisionIndex(RAY_REACH)
    end
    if Input.WasKeyPressed(Key.E) then
        nextEffect()
    end
end

function MonsterMain.Enter()
    view = ResourceManager.LoadPrefab(BUNDLE, "MonsterBattle", nil)
    if view == nil then
        Util.LogError("monster: the battle scene is missing")
        return
    end
    hidden = {}
    for _, path in ipairs(HALL_SCREENS) do
        local screen = SceneObject.Find(path)
        if screen ~= nil then
            screen:SetActive(false)
            hidden[#hidden + 1] = screen
        end
    end
    status = componentOf(view:Find("Desktop/2DCanvas/2DUIMain/Title/Status"), "Vorlane.Engine.Label")
    battle = componentOf(view:Find("Root/Battle"), "DGS_DBattleController")
    pool = DGS_DPoolMgr.Instance
    pool:CreatePool(BUNDLE, "Imp", #HOMES)
    DGS_NotificationToLua.IsMousePointCollisionIndexCallback = onGroundPoint
    DGS_NotificationToLua.IsMousePointNormalIndexCallback = onPicked
    imps, nextUid, clock, effect = {}, 1, 0, 0
    for slot = 1, #HOMES do
        spawn(slot)
    end
    UpdateBeat:Add(update)
    hallBack = NotificationToLua.OnMenuBack
    NotificationToLua.OnMenuBack = MonsterMain.Leave
    say("ready")
end

function MonsterMain.Leave()
    NotificationToLua.OnMenuBack = hallBack
    UpdateBeat:Remove(update)
    DGS_NotificationToLua.IsMousePointCollisionIndexCallback = nil
    DGS_NotificationToLua.IsMousePointNormalIndexCallback = nil
    if pool ~= nil then
        pool:ClearPool()
    end
    if view ~= nil then
        EngineObject.Destroy(view.sceneObject)
    end
    view, battle, pool, status, imps = nil, nil, nil, nil, {}
    for _, screen in ipairs(hidden) do
        screen:SetActive(true)
    end
    hidden = {}
    Vorlane.GameManager.UnloadGameAssetBundles()
    package.loaded["MonsterMain"] = nil
    Util.Log("monster: left")
end

return MonsterMain
