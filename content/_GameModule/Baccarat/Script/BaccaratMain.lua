-- The baccarat sample module: a dealt card lies on the table; dragging it from an edge or corner squeezes it
-- (the corner lifts after the finger) and three quarters of the way it turns face up. Beside it the lobby's list
-- of tables scrolls; only the rows in view exist as cells. Back leaves to the hall.
local ResourceManager = Vorlane.ResourceManager

local BaccaratMain = {}

local BUNDLE = "baccarat_ui"
local FACES = 8

local view, hallBack
local faces = {}

local function log(text)
    Util.Log("baccarat: " .. text)
end

local function onCardTurned()
    log("card turned")
end

-- Told once when the list fills and for every table cell bound as the list scrolls.
local boundCells = 0
local function onTableCell()
    boundCells = boundCells + 1
    if boundCells % 10 == 0 then
        log("tables bound " .. boundCells)
    end
end

function BaccaratMain.Enter()
    view = ResourceManager.LoadPrefab(BUNDLE, "BaccaratView", nil)
    if view == nil then
        Util.LogError("baccarat: the view is missing")
        return
    end
    faces = {}
    for i = 1, FACES do
        local face = view:Find("Card/Face" .. i).sceneObject:GetComponent("BJL_RubPoker")
        face.callbackOnRubOneEnd = onCardTurned
        face.isStartRub = true
        faces[i] = face
    end
    boundCells = 0
    view:Find("BJL_HallView").sceneObject:GetComponent("SG_BJL.BJL_InitOnStart").callback = onTableCell
    hallBack = NotificationToLua.OnMenuBack
    NotificationToLua.OnMenuBack = BaccaratMain.Leave
    log("ready")
end

function BaccaratMain.Leave()
    NotificationToLua.OnMenuBack = hallBack
    for _, face in ipairs(faces) do
        face.callbackOnRubOneEnd = nil
    end
    faces = {}
    if view ~= nil then
        EngineObject.Destroy(view.sceneObject)
    end
    view = nil
    Vorlane.GameManager.UnloadGameAssetBundles()
    package.loaded["BaccaratMain"] = nil
    log("left")
end

return BaccaratMain
