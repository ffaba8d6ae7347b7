-- The reel-slot sample module: five reels spin on the button, stop on the result this script hands them (as a
-- server would, a moment later), the win lines show, a coin burst flies to the balance and the turntable spins to
-- the block of the spin's bonus.
local ResourceManager = Vorlane.ResourceManager
local CallLuaFunc = Orvik.CallLuaFunc

local ReelSlotMain = {}

local BUNDLE = "reelslot_ui"
local ANSWER_DELAY = 0.6

-- The outcomes the stand-in server deals in turn. Symbols are 1-based, column 0 first, each column top down
-- (3, 4, 4, 4, 3 cells); a line is five 1-based rows, one per column. Symbol 1 is the wheel, which pays as any;
-- the wheel flags 1, 2 give the wheel feature with its extra laps (and the fast roll of the fourth column).
local OUTCOMES = {
    { cells = { 2, 6, 4,  3, 6, 4, 5,  7, 1, 4, 2,  2, 6, 3, 4,  5, 6, 4 },
      lines = { 2, 2, 2, 2, 2,  3, 3, 3, 4, 3 }, win = 250, block = 5 },
    { cells = { 3, 5, 2,  4, 7, 2, 6,  2, 3, 5, 7,  6, 4, 2, 3,  7, 2, 5 },
      lines = {}, win = 0, block = 9 },
    { cells = { 3, 4, 7,  3, 2, 5, 6,  7, 6, 2, 4,  4, 3, 5, 2,  6, 7, 3 },
      lines = { 1, 1, 1, 1, 1 }, win = 20, block = 2 },
    { cells = { 3, 5, 2,  1, 7, 2, 6,  2, 3, 1, 7,  6, 1, 2, 3,  7, 2, 5 },
      lines = {}, win = 0, block = 11, wheel = { 1, 2 } },
}

local view, manager, roller, graphic, coins, turntable
local balanceLabel, winLabel, bonusLabel
local hallBack
local spinning = false
local turn = 0
local balance = 1000
local pendingWin = 0
local outcome

local function component(path, typeName)
    local node = view:Find(path)
    return node ~= nil and node.sceneObject:GetComponent(typeName) or nil
end

local function showBalance()
    balanceLabel.text = "Balance " .. balance
end

local function preloadList()
    local list = {}
    for _, entry in ipairs({ { "WinFx", 8 }, { "PlainFx", 6 }, { "WheelFx", 2 }, { "LockFx", 2 }, { "LineSegment", 12, false },
        { "LineSpark", 2, false }, { "Coin", 12, false } }) do
        local item = orvik_PreLoadObject.New()
        item.template = ResourceManager.LoadAsset(BUNDLE, entry[1])
        item.size = entry[2]
        item.hasAnimator = entry[3] ~= false
        list[#list + 1] = item
    end
    return list
end

-- The win of the last spin goes on the balance when its first coin lands, or at the next spin if that comes first.
local function credit()
    balance = balance + pendingWin
    pendingWin = 0
    showBalance()
end

local function payOut()
    coins:ActiveEffect(10, 0.06, 0.25, function()
        credit()
        Util.Log("reelslot: coins landed, balance " .. balance)
    end)
end

local function onRollFinish()
    spinning = false
    Util.Log("reelslot: stopped")
    pendingWin = outcome.win
    if outcome.win > 0 then
        winLabel.text = "Win " .. outcome.win
        graphic:ShowEffect(payOut)
    else
        winLabel.text = "No win"
    end
    bonusLabel.text = "Bonus block ..."
    turntable:OnStartRoll(outcome.block)
end

local function onCircleStop(name)
    local block = turntable._finalNum
    bonusLabel.text = "Bonus block " .. block
    Util.Log("reelslot: " .. name .. " stopped on block " .. block)
end

local function spin()
    if spinning then
        roller:ImmediateStopWithMany()
        return
    end
    spinning = true
    credit()
    turn = turn % #OUTCOMES + 1
    outcome = OUTCOMES[turn]
    winLabel.text = ""
    roller:BeginRoll()
    Util.Log("reelslot: spinning")
    coroutine.start(function()
        WaitForSeconds(ANSWER_DELAY)
        if roller ~= nil then
            roller:SetFinal(outcome.cells, outcome.lines, outcome.wheel or {})
        end
    end)
end

function ReelSlotMain.Enter()
    view = ResourceManager.LoadPrefab(BUNDLE, "ReelSlotView", nil)
    if view == nil then
        Util.LogError("reelslot: the view is missing")
        return
    end
    manager = component("Game", "Orvik_GameManager")
    roller = component("Game/Reels", "Orvik_ItemRoller")
    graphic = component("Game/Reels", "Orvik_ItemGraphic")
    coins = component("Game/Coins", "Orvik_CoinEffect")
    turntable = component("Game/Turntable/Tilt/Wheel", "Orvik_CircleRoller")
    balanceLabel = component("Balance", "Vorlane.Engine.Label")
    winLabel = component("Win", "Vorlane.Engine.Label")
    bonusLabel = component("Game/Bonus", "Vorlane.Engine.Label")
    showBalance()

    CallLuaFunc.RollFinish = onRollFinish
    CallLuaFunc.CircleRollFinish = onCircleStop
    hallBack = NotificationToLua.OnMenuBack
    NotificationToLua.OnMenuBack = ReelSlotMain.Leave

    manager._preLoadList = preloadList()
    -- The root takes charge on its first frame; the screen is ready once the effects are pooled.
    coroutine.start(function()
        while Orvik_GameManager.inst ~= manager do
            Yield(nil)
        end
        manager:Preload(function()
            view:Find("Game/SpinButton").onClick = spin
            Util.Log("reelslot: ready")
        end)
    end)
end

function ReelSlotMain.Leave()
    NotificationToLua.OnMenuBack = hallBack
    CallLuaFunc.RollFinish = nil
    CallLuaFunc.CircleRollFinish = nil
    if manager ~= nil then
        manager:StopPreload()
    end
    if view ~= nil then
        EngineObject.Destroy(view.sceneObject)
    end
    view, manager, roller, graphic, coins, turntable = nil, nil, nil, nil, nil, nil
    Vorlane.GameManager.UnloadGameAssetBundles()
    package.loaded["ReelSlotMain"] = nil
    Util.Log("reelslot: left")
end

return ReelSlotMain
