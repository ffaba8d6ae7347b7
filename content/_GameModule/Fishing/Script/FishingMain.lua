-- The sample fishing game: fish swim in on Bezier and sine routes, a click fires a bullet from the cannon
-- towards the pointer (bullets rebound off the edges), "Lock" turns lock-on mode on (a held press locks the
-- fish under it and the cannon fires locked bullets at it), a caught fish plays its death clip and bursts into
-- coins, and "Card" opens a scratch card scratched with the pointer. Back leaves to the hall.
local ResourceManager = Vorlane.ResourceManager

local FishingMain = {}

local UI = "fishing_ui"
local POOL = "fish"             -- the bridge looks templates up in "fishing_fish"
local FIELD_W, FIELD_H = 11.36, 6.4 -- the play field in world units (the game camera shows 6.4 high)
local CANNON = Vector3.New(0, -2.9, 0)
local BULLET_SPEED = 7
local MAX_FISH = 9
local HITS_TO_CATCH = 2

-- The hall's screens drawn over every camera; the game hides them while it plays.
local HALL_SCREENS = { "HallView", "StartScreen" }

local hallBack, view, bridge, hud
local hidden = {}
local fishLayer, effects
local fishes, bullets, coins = {}, {}, {}
local nextFishId, shots, caught = 0, 0, 0
local lockLayer, lockedFish, lockShotTimer = nil, nil, 0
local spawnTimer, routines = 0, {}
local scoreLabel, card, cardDone

local function log(text)
    Util.Log("fishing: " .. text)
end

local function labelOf(transform)
    return transform.sceneObject:GetComponent("Vorlane.Engine.Label")
end

local function setScore()
    if scoreLabel ~= nil then
        scoreLabel.text = "Shots " .. shots .. "   Caught " .. caught
    end
end

-- Fish ---------------------------------------------------------------------------------------------------------

local ROUTES = {
    -- a Bezier arc from the left edge over the middle to the right edge
    function(fish)
        fish.routeType = 1
        local y = math.random(-20, 20) / 10
        fish:AddMovePoint(-6.6, y)
        fish:AddMovePoint(0, y + (math.random(0, 1) == 0 and 2.6 or -2.6))
        fish:AddMovePoint(6.6, -y)
    end,
    -- the same arc from right to left
    function(fish)
        fish.routeType = 1
        local y = math.random(-20, 20) / 10
        fish:AddMovePoint(6.6, y)
        fish:AddMovePoint(0, -y + 1.5)
        fish:AddMovePoint(-6.6, y * 0.5)
    end,
    -- a sine wave along the field, a quarter wave 1 unit long and 0.7 high
    function(fish)
        fish.routeType = 2
        local y = math.random(-15, 20) / 10
        fish:AddMovePoint(-6.4, y)
        fish:AddMovePoint(-5.4, y + 0.7)
    end,
    -- a straight polyline across the upper half, leaving on the right: the slow fish of the lock-on demo
    function(fish)
        fish.routeType = 3
        fish:AddMovePoint(-4, 1.6)
        fish:AddMovePoint(7, 1.6)
    end,
}
local RANDOM_ROUTES = 3

local function spawnFish(template, route, speed)
    local transform = bridge:GetFishFromPool(POOL, template, fishLayer)
    if transform == nil then
        return nil
    end
    local fish = transform.sceneObject:GetComponent("BY_FishAction")
    nextFishId = nextFishId + 1
    fish:Init(nextFishId)
    fish.moveSpeed = speed
    ROUTES[route](fish)
    fish:Move(1)
    fishes[nextFishId] = { fish = fish, hits = 0, template = template }
    return fish
end

local function spawnSome()
    local count = 0
    for _ in pairs(fishes) do
        count = count + 1
    end
    if count >= MAX_FISH then
        return
    end
    local template = math.random(0, 1) == 0 and "FishA" or "FishB"
    spawnFish(template, math.random(1, RANDOM_ROUTES), math.random(8, 14) / 10)
end

local function coinBurst(position)
    local burst = bridge:GetObjectFromPool(POOL, "CoinBurst", effects)
    if burst == nil then
        return
    end
    burst.position = position
    coins[#coins + 1] = { transform = burst, left = 1.2 }
end

-- Bullets ------------------------------------------------------------------------------------------------------

local function fireAt(worldX, worldY, lockTarget)
    local bullet = bridge:GetObjectFromPool(POOL, "Bullet", effects)
    if bullet == nil then
        return
    end
    shots = shots + 1
    bullet.name = "Bullet" .. shots
    bullet.position = CANNON
    local dx, dy = worldX - CANNON.x, worldY - CANNON.y
    bullet.localEulerAngles = Vector3.New(0, 0, math.deg(math.atan2(-dx, dy)))
    local action = bullet.sceneObject:GetComponent("BY_BulletAction")
    action.speed = BULLET_SPEED
    if lockTarget ~= nil then
        action.LockFish = lockTarget.transform:Find("Hit")
    end
    bullets[bullet.name] = bullet
    setScore()
    log("fired " .. shots .. (lockTarget ~= nil and " locked" or ""))
end

local function removeBullet(name)
    local bullet = bullets[name]
    if bullet ~= nil then
        bullets[name] = nil
        bridge:RemoveObjectToPool(bullet)
    end
end

local function worldOfPointer()
    local p = Input.mousePosition
    return p.x / Screen.width * FIELD_W - FIELD_W / 2, p.y / Screen.height * FIELD_H - FIELD_H / 2
end

-- Reports ------------------------------------------------------------------------------------------------------

local function onHit(bulletName, fishId)
    local entry = fishes[fishId]
    removeBullet(bulletName)
    if entry == nil or entry.fish.isDie then
        return
    end
    entry.hits = entry.hits + 1
    log("hit " .. fishId)
    if entry.hits >= HITS_TO_CATCH then
        entry.fish:OnCapture()
        caught = caught + 1
        setScore()
        coinBurst(entry.fish.transform.position)
        log("caught " .. fishId)
    end
end

local function bindReports()
    BY_NotificationToLua.OnBuletHitFish = function(name, id) onHit(name, id) end
    BY_NotificationToLua.DestroyBullet = function(name) removeBullet(name) end
    BY_NotificationToLua.DestroyFishFromLuaTable = function(id)
        fishes[id] = nil
        if lockedFish == id then
            lockedFish = nil
        end
    end
    BY_NotificationToLua.FishInScreen = function(id) end
    BY_NotificationToLua.FishOutScreen = function(id) end
    BY_NotificationToLua.LockSelfFish = function(id)
        lockedFish = id
        log("locked " .. id)
    end
    BY_NotificationToLua.UnLockSelfFish = function(id)
        if lockedFish == id then
            lockedFish = nil
        end
        log("unlocked " .. id)
    end
    BY_NotificationToLua.OnTextureAllFixel = function(image)
        if cardDone then
            return
        end
        cardDone = true
        image.sceneObject:GetComponent("BY_ScratchImage").isCanTouch = false
        log("card scratched")
    end
    BY_NotificationToLua.LowFpsEvent = function() log("low frame rate: cheaper quality") end
end

local function unbindReports()
    for _, slot in ipairs({ "OnBuletHitFish", "DestroyBullet", "DestroyFishFromLuaTable", "FishInScreen",
        "FishOutScreen", "LockSelfFish", "UnLockSelfFish", "OnTextureAllFixel", "LowFpsEvent" }) do
        BY_NotificationToLua[slot] = nil
    end
end

-- Frame --------------------------------------------------------------------------------------------------------

local function update(dt)
    spawnTimer = spawnTimer - dt
    if spawnTimer <= 0 then
        spawnTimer = 1.2
        spawnSome()
    end
    for i = #coins, 1, -1 do
        local coin = coins[i]
        coin.left = coin.left - dt
        if coin.left <= 0 then
            table.remove(coins, i)
            bridge:RemoveObjectToPool(coin.transform)
        end
    end
    if lockedFish ~= nil and lockLayer.LockSwitch then
        lockShotTimer = lockShotTimer - dt
        local entry = fishes[lockedFish]
        if lockShotTimer <= 0 and entry ~= nil and not entry.fish.isDie then
            lockShotTimer = 0.4
            local p = entry.fish.transform.position
            fireAt(p.x, p.y, entry.fish)
        end
    end
end

-- Screen -------------------------------------------------------------------------------------------------------

local function button(name, title, onClick)
    local b = view:Find("Hud/" .. name)
    labelOf(b:Find("Label")).text = title
    b.onClick = onClick
    return b
end

local function buildHud()
    hud = view:Find("Hud")
    scoreLabel = labelOf(view:Find("Hud/Score"))
    lockLayer = view:Find("Hud/LockLayer").sceneObject:GetComponent("BY_LockFishAction")
    local fireZone = view:Find("Hud/FireZone")
    fireZone.onDown = function()
        fireAt(worldOfPointer())
    end
    local lockButton
    lockButton = button("LockButton", "Lock: off", function()
        lockLayer.LockSwitch = not lockLayer.LockSwitch
        labelOf(lockButton:Find("Label")).text = lockLayer.LockSwitch and "Lock: on" or "Lock: off"
        log("lock mode " .. (lockLayer.LockSwitch and "on" or "off"))
    end)
    card = view:Find("Hud/Card")
    button("CardButton", "Card", function()
        card.sceneObject:SetActive(not card.sceneObject.activeSelf)
        if card.sceneObject.activeSelf then
            card:Find("Scratch").sceneObject:GetComponent("BY_ScratchImage").isCanTouch = not cardDone
            log("card open")
        end
    end)
    setScore()
end

function FishingMain.Enter()
    math.randomseed(24)
    hidden = {}
    for _, name in ipairs(HALL_SCREENS) do
        local screen = SceneObject.Find(name)
        if screen ~= nil then
            screen:SetActive(false)
            hidden[#hidden + 1] = screen
        end
    end
    view = ResourceManager.LoadPrefab(UI, "FishingView", nil)
    if view == nil then
        log("no view")
        return
    end
    bridge = view.sceneObject:GetComponent("BY_KestrumToLua")
    fishLayer = view:Find("FishLayer")
    effects = view:Find("Effects")
    hallBack = NotificationToLua.OnMenuBack
    NotificationToLua.OnMenuBack = FishingMain.Leave
    bindReports()
    BY_FishAction.SetLayerWH(FIELD_W, FIELD_H)
    buildHud()
    -- The bridge applies the game's settings on its first frame; the pools, the play field and the first fish
    -- come after it.
    routines[#routines + 1] = coroutine.start(function()
        Yield(nil)
        BY_BulletAction.InitBoundyPos()
        bridge:CreatePool(POOL, "FishA", 4)
        bridge:CreatePool(POOL, "FishB", 4)
        bridge:CreatePool(POOL, "Bullet", 8)
        bridge:BeginCheckFPS()
        -- A slow fish on a straight line across the field's upper half; the lock-on demo aims at it.
        spawnFish("FishB", 4, 0.4)
        for _ = 1, 4 do
            spawnSome()
        end
        UpdateBeat:Add(update)
        log("ready")
    end)
end

function FishingMain.Leave()
    UpdateBeat:Remove(update)
    for _, co in ipairs(routines) do
        StopCoroutine(co)
    end
    routines = {}
    unbindReports()
    NotificationToLua.OnMenuBack = hallBack
    if bridge ~= nil then
        bridge:ClearPool()
    end
    if view ~= nil then
        EngineObject.Destroy(view.sceneObject)
        view = nil
    end
    for _, screen in ipairs(hidden) do
        if EngineObject.IsLive(screen) then
            screen:SetActive(true)
        end
    end
    hidden = {}
    fishes, bullets, coins = {}, {}, {}
    Vorlane.GameManager.UnloadGameAssetBundles()
    package.loaded["FishingMain"] = nil
    log("left")
end

return FishingMain
