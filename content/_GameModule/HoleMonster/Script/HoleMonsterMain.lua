-- The sample hole-monster module: monsters pop up from six holes on a meadow and sink again after a while; a tap
-- on one hits it (it goes back to the pool and the score grows, with a punch of the score line), a tap on the grass
-- is a miss; a monster whose time is up shrinks down into its hole first. A carousel of stages at the bottom
-- scrolls with a drag and snaps its nearest card to the middle.
local ResourceManager = Vorlane.ResourceManager

local HoleMonsterMain = {}

local BUNDLE = "holemonster_game"
local HOLES = { { -3.4, 1.2 }, { 0, 1.2 }, { 3.4, 1.2 }, { -3.4, -0.5 }, { 0, -0.5 }, { 3.4, -0.5 } }
local UP_SECONDS = 3
local POP_SECONDS = 0.7
local MOST_UP = 3
local SINK_SECONDS = 0.25
local SINK_DEPTH = 0.3
local BODY_Y = -0.15 -- the body's place above a hole's centre
local STAGE_NAMES = { "Meadow", "Orchard", "Garden", "Pond", "Cave" }

-- The hall's screen-wide canvases draw over any camera: they are put away while the meadow shows.
local HALL_SCREENS = { "HallView", "GameManager/StartScreen" }

local root, desktop, pool, status, stages, hallBack
local hidden = {}
local up = {} -- by hole: { transform, monster, uid, left, sinking }
local nextUid, score, sincePop, started = 1, 0, 0, false

local function say(text)
    Util.Log("holemonster: " .. text)
    if status ~= nil then
        status.text = text
    end
end

local function componentOf(transform, name)
    return transform.sceneObject:GetComponent(name)
end

local function freeHole()
    local free = {}
    for hole = 1, #HOLES do
        if up[hole] == nil then
            free[#free + 1] = hole
        end
    end
    if #free == 0 then
        return nil
    end
    return free[math.random(#free)]
end

local function pop()
    local hole = freeHole()
    if hole == nil then
        return
    end
    local transform = pool:LoadMonsterFromPool(BUNDLE, "Mole", DDS_GlobalMgr.Instance.GameMain)
    if transform == nil then
        Util.LogError("holemonster: the pool gave no monster")
        return
    end
    local monster = componentOf(transform, "DDS_DObjectMonster")
    monster.id = 1
    monster.uid = nextUid
    monster.holeID = hole
    transform.localScale = Vector3.one -- a pooled monster may come back from a sink
    monster:SetPosition(HOLES[hole][1], HOLES[hole][2] + BODY_Y, -1)
    monster:EnableCollider()
    up[hole] = { transform = transform, monster = monster, uid = nextUid, left = UP_SECONDS }
    Util.Log("holemonster: monster " .. nextUid .. " up in hole " .. hole)
    nextUid = nextUid + 1
end

local function sink(hole)
    local mole = up[hole]
    up[hole] = nil
    pool:RemoveMonsterToPool(mole.transform)
end

-- Time is up: the monster can no longer be hit and shrinks down into its hole before it goes back to the pool.
local function sinkAway(hole)
    local mole = up[hole]
    mole.sinking = true
    mole.monster:DisableCollider()
    mole.tween = DGS_Tweelo.Sequence()
        :Append(DGS_Tweelo.LocalMoveY(mole.transform, HOLES[hole][2] + BODY_Y - SINK_DEPTH, SINK_SECONDS))
        :Insert(DGS_Tweelo.ScaleTo(mole.transform, Vector3.New(1, 0, 1), SINK_SECONDS):Ease(Ease.InQuad))
        :OnComplete(function()
            sink(hole)
        end)
end

local function punchScore()
    local line = status.transform
    DGS_Tweelo.DOKill(line)
    line.localScale = Vector3.one
    DGS_Tweelo.PunchScale(line, Vector3.New(0.25, 0.25, 0), 0.35, 6, 0.5)
end

local function onMonster(id, uid, hole)
    Util.Log(string.format("holemonster: tapped %d %d %d", id, uid, hole))
    local mole = up[hole]
    if mole == nil or mole.uid ~= uid or mole.sinking then
        return
    end
    mole.monster:DisableCollider()
    sink(hole)
    score = score + 1
    say("hit monster " .. uid .. " in hole " .. hole .. ", score " .. score)
    punchScore()
end

local function onEmpty(x, y, z)
    Util.Log(string.format("holemonster: missed at %d %d %d", x, y, z))
end

local function update(deltaTime)
    if not started then
        -- The carousel's script door joins it on its first frame: lay the stages out after that.
        started = true
        stages:Refresh()
        say("ready")
        return
    end
    for hole, mole in pairs(up) do
        if not mole.sinking then
            mole.left = mole.left - deltaTime
            if mole.left <= 0 then
                sinkAway(hole)
            end
        end
    end
    sincePop = sincePop + deltaTime
    local count = 0
    for _ in pairs(up) do
        count = count + 1
    end
    if sincePop >= POP_SECONDS and count < MOST_UP then
        sincePop = 0
        pop()
    end
end

function HoleMonsterMain.Enter()
    root = ResourceManager.LoadPrefab(BUNDLE, "HoleRoot", nil, "Root")
    desktop = ResourceManager.LoadPrefab(BUNDLE, "HoleDesktop", nil, "Desktop")
    if root == nil or desktop == nil then
        Util.LogError("holemonster: the game scene is missing")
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
    status = componentOf(desktop:Find("CanvasHUD/Title/Status"), "Vorlane.Engine.Label")
    stages = componentOf(desktop:Find("CanvasNormal/Stages"), "DGS_ScrollRefresh")
    stages:SetMoveEndCallback(function(tag, name)
        Util.Log("holemonster: stage " .. STAGE_NAMES[tag + 1] .. " in the middle")
    end)
    stages:SetClickEndCallback(function(tag)
        say("stage " .. STAGE_NAMES[tag + 1] .. " chosen")
    end)
    stages:SetDragEndCallback(function()
        Util.Log("holemonster: stages dragged")
    end)
    pool = componentOf(root:Find("Pool"), "DDS_DPoolMgr")
    pool:CreatePool(BUNDLE, "Mole", MOST_UP)
    DDS_NotificationToLua.OnMonsterTriggerEnterCallback = onMonster
    DDS_NotificationToLua.OnEmptyTriggerEnterCallback = onEmpty
    up, nextUid, score, sincePop, started = {}, 1, 0, 0, false
    UpdateBeat:Add(update)
    hallBack = NotificationToLua.OnMenuBack
    NotificationToLua.OnMenuBack = HoleMonsterMain.Leave
end

function HoleMonsterMain.Leave()
    NotificationToLua.OnMenuBack = hallBack
    UpdateBeat:Remove(update)
    DDS_NotificationToLua.OnMonsterTriggerEnterCallback = nil
    DDS_NotificationToLua.OnEmptyTriggerEnterCallback = nil
    for _, mole in pairs(up) do
        if mole.tween ~= nil then
            mole.tween:Kill(false) -- no sink after the game is gone
        end
    end
    if status ~= nil then
        DGS_Tweelo.DOKill(status.transform)
    end
    if pool ~= nil then
        pool:ClearPool()
    end
    for _, view in ipairs({ root, desktop }) do
        if view ~= nil then
            EngineObject.Destroy(view.sceneObject)
        end
    end
    root, desktop, pool, status, stages, up = nil, nil, nil, nil, nil, {}
    for _, screen in ipairs(hidden) do
        screen:SetActive(true)
    end
    hidden = {}
    Vorlane.GameManager.UnloadGameAssetBundles()
    package.loaded["HoleMonsterMain"] = nil
    Util.Log("holemonster: left")
end

return HoleMonsterMain
