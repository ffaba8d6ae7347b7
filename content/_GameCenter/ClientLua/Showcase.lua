-- The hall's showcase screen: three zones, each filled by a script of its own when that script is there
-- (ShowcaseText, ShowcaseLists, ShowcaseTweens, each with Build(zone, log)). The back key closes it.
local ResourceManager = Vorlane.ResourceManager

local Showcase = {}

local ZONES = {
    { path = "TextZone", script = "ShowcaseText" },
    { path = "ListZone", script = "ShowcaseLists" },
    { path = "TweenZone", script = "ShowcaseTweens" },
}

local root
local hallBack

-- Requires a zone's script; a script that is not there leaves its zone empty, one that fails is logged.
local function load(script)
    local ok, module = pcall(require, script)
    if ok then
        return module
    end
    if not string.find(tostring(module), "module '" .. script .. "' not found", 1, true) then
        Util.LogError("showcase: " .. script .. " failed to load: " .. tostring(module))
    end
    return nil
end

function Showcase.Open(log)
    if root ~= nil then
        return
    end
    root = ResourceManager.LoadPrefab("hall", "Showcase", nil)
    if root == nil then
        return
    end
    for _, zone in ipairs(ZONES) do
        local module = load(zone.script)
        if type(module) == "table" and module.Build then
            local ok, err = pcall(module.Build, root:Find(zone.path), log)
            if not ok then
                Util.LogError("showcase: " .. zone.script .. ".Build failed: " .. tostring(err))
            end
        end
    end
    hallBack = NotificationToLua.OnMenuBack
    NotificationToLua.OnMenuBack = Showcase.Close
    Util.Log("showcase: open")
end

function Showcase.Close()
    NotificationToLua.OnMenuBack = hallBack
    if root ~= nil then
        EngineObject.Destroy(root.sceneObject)
        root = nil
    end
    Util.Log("showcase: closed")
end

return Showcase
