-- The sample hall screen: built from the templates of the hall bundle, one entry per sample game, and a log
-- panel that lists the host's start-up steps and the answer of every module load.
local ResourceManager = Vorlane.ResourceManager
local GameManager = Vorlane.GameManager

local Hall = {}

local BUNDLE = "hall"
local MAX_LINES = 10

-- The entries, four to a row. Lucky ships in the package; Comet does not, so opening it answers "nofile".
-- An entry with `screen` opens one of the hall's own screens instead of a game module.
local GAMES = {
    { name = "Lucky", title = "Lucky 7", row = 1 },
    { name = "Comet", title = "Comet Dash", row = 1 },
    { name = "Showcase", title = "Showcase", row = 1, screen = "Showcase" },
    { name = "ReelSlot", title = "Reel Slots", row = 1 },
    { name = "Fishing", title = "Fishing", row = 2 },
    { name = "Monster", title = "Monsters", row = 2 },
    { name = "Baccarat", title = "Baccarat", row = 2 },
    { name = "HoleMonster", title = "Hole Monsters", row = 2 },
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

-- A module script that has Enter is a game with a screen of its own: it takes the back key and gives it
-- back when it leaves. Otherwise its greeting goes to the log panel.
local function startModule(game)
    local ok, module = pcall(require, game.name .. "Main")
    if not ok then
        Hall.Log(game.name .. ": the module failed to load")
        Util.LogError("hall: " .. game.name .. "Main failed to load: " .. tostring(module))
    elseif type(module) == "table" and module.Enter then
        Util.Log("hall: entering " .. game.name)
        module.Enter()
    elseif type(module) == "table" and module.Greeting then
        Hall.Log(module.Greeting())
    end
end

local function openGame(game)
    if game.screen then
        require(game.screen).Open(Hall.Log)
        return
    end
    Hall.Log("opening " .. game.name .. " ...")
    GameManager.LoadGameModule(game.name, game.name, function(answer)
        Hall.Log(game.name .. ": " .. tostring(answer))
        Util.Log("hall: " .. game.name .. " answered " .. tostring(answer))
        if answer == "ok" then
            startModule(game)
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
    local rows = { view:Find("Entries"), view:Find("Entries2") }
    for _, game in ipairs(GAMES) do
        addEntry(rows[game.row], game)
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
