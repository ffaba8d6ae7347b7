-- The hall's connection to its server: a tagged TCP connection when the settings name a server, its state and
-- its lag in the connection line above the log panel; without a server the hall stays offline and says so.
local ResourceManager = Vorlane.ResourceManager
local Util = Vorlane.Util

local HallNet = {}

local BUNDLE = "hall"
local LAG_PERIOD = 2
local NO_LAG = 2147483647

local COLOURS = {
    wait = Color.New(0.81, 0.91, 1),
    online = Color.New(0.49, 0.99, 0.6),
    down = Color.New(1, 0.54, 0.48),
    offline = Color.New(0.69, 0.69, 0.78),
}

local stateLabel
local lagLabel
local log
local lagKnown

local function labelOf(transform)
    return transform.sceneObject:GetComponent("Vorlane.Engine.Label")
end

-- A state seen again (the same error on every reconnect attempt) is not logged again.
local function showState(text, colour)
    if stateLabel.text == text then
        return
    end
    stateLabel.text = text
    stateLabel.color = colour
    Util.Log("hall connection: " .. text)
    log(text)
end

-- Only a change between a measured lag and none is logged; the label shows every answer.
local function showLag(lag)
    local known = lag ~= NO_LAG
    local text = known and ("lag " .. tostring(lag) .. " ms") or "lag --"
    lagLabel.text = text
    if known ~= lagKnown then
        lagKnown = known
        Util.Log("hall connection: " .. text)
    end
end

-- The launcher's own checks: two pieces around ':' and a whole number from 0 to 65535 for the port. An address
-- it refuses never gets a connection, so the hall says so instead of waiting for one.
local function isHostAndPort(address)
    local pieces = {}
    for piece in string.gmatch(address, "[^:]+") do
        pieces[#pieces + 1] = piece
    end
    if #pieces ~= 2 or string.match(pieces[2], "^%s*[+-]?%d+%s*$") == nil then
        return false
    end
    local port = tonumber(pieces[2])
    return port ~= nil and port >= 0 and port <= 65535
end

local function onEvent(name, arg)
    if name == "OnOpen" then
        showState("Online", COLOURS.online)
    elseif name == "OnClose" then
        showState("Closed: " .. tostring(arg), COLOURS.down)
        showLag(NO_LAG)
    elseif name == "OnError" then
        showState("Error: " .. tostring(arg), COLOURS.down)
    end
end

local function pollLag(tag)
    coroutine.wrap(function()
        while true do
            WaitForSeconds(LAG_PERIOD)
            IO.Launcher.Lag(tag, showLag)
        end
    end)()
end

-- Puts the connection line under the hall view and connects when a server is set; hallLog(text) adds a line to
-- the hall's log panel.
function HallNet.Start(view, hallLog)
    local line = ResourceManager.LoadPrefab(BUNDLE, "NetStatus", view)
    if line == nil then
        return
    end
    stateLabel = labelOf(line:Find("State"))
    lagLabel = labelOf(line:Find("Lag"))
    log = hallLog
    lagKnown = false
    lagLabel.text = "lag --"

    local address = IO.IoSettings.HallServerAddress
    if address == nil or address == "" then
        showState("Offline: no server set", COLOURS.offline)
        return
    end
    if not isHostAndPort(address) then
        showState("Error: bad server address " .. address, COLOURS.down)
        return
    end
    if IO.UiLoop.Ins == nil then
        showState("Error: no network queue in the scene", COLOURS.down)
        return
    end

    local tag = IO.IoSettings.HallConnectionTag
    local args = IO.LauncherArgs.New()
    args.ConnectionStr = address
    showState("Connecting to " .. address, COLOURS.wait)
    local ok, err = pcall(IO.Launcher.Start, tag, args, onEvent)
    if not ok then
        showState("Error: " .. tostring(err), COLOURS.down)
        return
    end
    pollLag(tag)
end

return HallNet
