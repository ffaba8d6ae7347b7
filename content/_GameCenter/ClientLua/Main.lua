-- Entry of the sample hall: the host requires this module and calls Init, then Start, once the hall bundles
-- are loaded.
local Hall = require("Hall")

local Main = {}

function Main.Init()
    Hall.Init()
end

function Main.Start()
    Hall.Show()
end

return Main
