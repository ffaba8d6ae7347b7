-- What scripts cannot reach, and the loaders they get instead of the stock ones.
-- Scripts arrive by download: shell commands, process exit and native libraries are taken away, and every
-- loader compiles text only. The virtual machine trusts precompiled bytecode, so a patched chunk (a constant
-- or upvalue index out of range) would crash the whole process instead of raising an error.
local load_text, load_text_file = ...
local concat, error, setfenv, tostring, type = table.concat, error, setfenv, tostring, type
local searchpath = package.searchpath

os.execute, os.exit, io.popen, package.loadlib = nil, nil, nil, nil

local function with_env(f, message, env)
  if f and env ~= nil then setfenv(f, env) end
  return f, message
end

-- Reads a reader function's pieces up to nil or an empty string.
local function read_all(reader)
  local parts, n = {}, 0
  while true do
    local piece = reader()
    if piece == nil or piece == "" then return concat(parts, "", 1, n) end
    if type(piece) == "number" then piece = tostring(piece) end
    if type(piece) ~= "string" then return nil end
    n = n + 1
    parts[n] = piece
  end
end

function load(chunk, name, mode, env)
  local kind = type(chunk)
  if kind == "number" then
    chunk = tostring(chunk)
  elseif kind == "function" then
    chunk = read_all(chunk)
    if chunk == nil then return nil, "reader function must return a string" end
    name = name or "=(load)"
  elseif kind ~= "string" then
    error("bad argument #1 to 'load' (function expected, got " .. (kind == "nil" and "no value" or kind) .. ")", 2)
  end
  local f, message = load_text(chunk, name or chunk)
  return with_env(f, message, env)
end
loadstring = load

function loadfile(filename, mode, env)
  local f, message = load_text_file(filename)
  return with_env(f, message, env)
end

function dofile(filename)
  local f, message = load_text_file(filename)
  if not f then error(message, 0) end
  return f()
end

-- require: the file searcher reads text only, and the two native-library searchers are gone.
local loaders = package.loaders
loaders[2] = function(name)
  local file, missing = searchpath(name, package.path)
  if not file then return missing end
  local f, message = load_text_file(file)
  if not f then error("error loading module '" .. name .. "' from file '" .. file .. "':\n\t" .. message, 0) end
  return f
end
loaders[4], loaders[3] = nil, nil
