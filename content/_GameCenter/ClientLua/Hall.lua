-- The sample hall screen: built from the templates of the hall bundle, one entry per sample game, and a log
-- panel that lists the host's start-up steps and the answer of every module load.
local ResourceManager = Vorlane.ResourceManager
local GameManager = Vorlane.GameManager

local Hall = {}

local BUNDLE = "hall"
local MAX_LINES = 10

-- Lucky ships in the package; Comet does not, so opening it answers "nofile".
local GAMES = {
    { name = "Lucky", title = "Lucky 7" },
    { name = "Comet", title = "Comet Dash" },
}

local view
local logRoot
local lines = {}

local function labelOf(transform)
    return transform.sceneObject:GetComponent("Vorlane.Engine.Label")
end

function Hall.Init()
    lines = {}
end

function Hall.Log(text)
    if logRoot == nil then
        return
    end
    if #lines < MAX_LINES then
        local line = ResourceManager.LoadPrefab(BUNDLE, "LogLine", logRoot)
        if line == nil then
            return
        end
        lines[#lines + 1] = labelOf(line)
    else
        for i = 1, MAX_LINES - 1 do
            lines[i].text = lines[i + 1].text
        end
    end
    lines[#lines].text = text
end

local function openGame(game)
    Hall.Log("opening " .. game.name .. " ...")
    GameManager.LoadGameModule(game.name, game.name, function(answer)
        Hall.Log(game.name .. ": " .. tostring(answer))
        Util.Log("hall: " .. game.name .. " answered " .. tostring(answer))
        if answer == "ok" then
            local ok, module = pcall(require, game.name .. "Main")
            if not ok then
                Hall.Log(game.name .. ": the module failed to load")
                Util.LogError("hall: " .. game.name .. "Main failed to load: " .. tostring(module))
            elseif type(module) == "table" and module.Greeting then
                Hall.Log(module.Greeting())
            end
        end
    end)
end

local function addEntry(entries, game)
    local entry = ResourceManager.LoadPrefab(BUNDLE, "Entry", entries, "Entry" .. game.name)
    if entry == nil then
        return
    end
    labelOf(entry:Find("Label")).text = game.title
    -- The click setter adds a click listener next to the entry's button; it stays silent while the button is off.
    entry.onClick = function() openGame(game) end
end

function Hall.Show()
    view = ResourceManager.LoadPrefab(BUNDLE, "HallView", nil)
    if view == nil then
        return
    end
    labelOf(view:Find("Title")).text = "Vorlane 大厅 · Hall"
    labelOf(view:Find("Subtitle")).text = "选择游戏 · choose a game"
    logRoot = view:Find("LogPanel/Lines")
    local entries = view:Find("Entries")
    for _, game in ipairs(GAMES) do
        addEntry(entries, game)
    end
    NotificationToLua.OnMenuBack = function()
        Hall.Log("back key")
        Util.Log("hall: back key")
    end
    for i = 1, GameManager.GetStartupStepCount() do
        Hall.Log(GameManager.GetStartupStep(i))
    end
    Hall.Log("hall scripts started")
    Util.Log("hall: ready")
    require("HallNet").Start(view, Hall.Log)
end

return Hall
