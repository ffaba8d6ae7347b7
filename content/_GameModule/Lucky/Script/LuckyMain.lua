-- Script of the sample module: the hall requires it after the module's bundles are loaded.
local LuckyMain = {}

function LuckyMain.Greeting()
    local seven = Vorlane.ResourceManager.LoadAsset("lucky_ui", "seven")
    return "Lucky 7 loaded its bundle: " .. (seven ~= nil and "seven.png found" or "seven.png missing")
end

return LuckyMain
